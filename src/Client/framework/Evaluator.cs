/*
 * Strips a formula to digits, separators, brackets and operators, rewrites it in postfix order and
 * runs that on a value stack. Eval turns away blank text and hands the rest to GetFormulaResult,
 * which calls BuildingRPN and reads its output one character at a time. A space ends a number
 * there, so the two methods must agree on where spaces go. For example, "(2+3)*4" becomes 2 3 + 4
 * * and yields 20.
 */
using System.Globalization;
using System.Text;

namespace ThreeTemples.Client.Framework;

/// <summary>Evaluates an arithmetic formula text by way of reverse Polish notation.</summary>
public class Evaluator
{
    private const string Operators = "+-*/%^!";

    /// <summary>The value of the formula (a double, or the integer 0 when an operator finds no operand), or null.</summary>
    public static object? Eval(string statement)
    {
        if (string.IsNullOrWhiteSpace(statement))
        {
            return null;
        }
        return new Evaluator().GetFormulaResult(statement);
    }

    public object? GetFormulaResult(string s)
    {
        if (s.Length == 0)
        {
            return null;
        }
        var rpn = BuildingRPN(s);
        var values = new Stack<object>();
        var number = new StringBuilder();
        foreach (var c in rpn)
        {
            if (char.IsAsciiDigit(c) || c == ',' || c == '.')
            {
                number.Append(c);
            }
            else if (c == ' ')
            {
                // Operators and brackets leave runs of spaces; one with no digits waiting ends
                // nothing.
                if (number.Length == 0)
                {
                    continue;
                }
                // Thousands separators are accepted, so "1,000" reads as 1000; text such as
                // "1.2.3" fails and the formula has no value.
                if (!double.TryParse(number.ToString(), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value))
                {
                    return null;
                }
                values.Push(value);
                number.Clear();
            }
            else if (c == '!')
            {
                // A negation with nothing to negate leaves the formula without a value.
                if (values.Count == 0)
                {
                    return null;
                }
                values.Push(-ToDouble(values.Pop()));
            }
            else if (Operators.Contains(c))
            {
                // A missing operand ends the evaluation early: "+" alone gives the integer 0, and
                // "5+" gives 5.
                if (values.Count == 0)
                {
                    values.Push(0);
                    break;
                }
                var y = values.Pop();
                if (values.Count == 0)
                {
                    values.Push(y);
                    break;
                }
                values.Push(Apply(c, ToDouble(values.Pop()), ToDouble(y)));
            }
        }
        // Values left without an operator to join them mean no result: "2(3)" leaves 2 and 3, so
        // null.
        return values.Count == 1 ? values.Pop() : null;
    }

    /// <summary>
    /// A boxed int cannot be unboxed as a double, hence the separate case.
    /// </summary>
    private static double ToDouble(object value) => value is int i ? i : (double)value;

    /// <summary>
    /// Dividing by zero returns the dividend, so "6/0" is 6. The last arm serves '^', as '!' is
    /// handled before this call.
    /// </summary>
    private static double Apply(char op, double x, double y) => op switch
    {
        '+' => x + y,
        '-' => x - y,
        '*' => x * y,
        '/' => y == 0 ? x : x / y,
        '%' => x % y,
        _ => Math.Pow(x, y),
    };

    public string BuildingRPN(string s)
    {
        var filtered = new StringBuilder(s.Length);
        foreach (var c in s)
        {
            // Other characters vanish and their neighbours join: "1 2" becomes "12".
            if (char.IsAsciiDigit(c) || ",.%()*+-/^!".Contains(c))
            {
                filtered.Append(c);
            }
        }
        // A minus that starts the formula or follows "(" or another operator negates.
        for (var i = 0; i < filtered.Length - 1; i++)
        {
            if (filtered[i] == '-' && (i == 0 || filtered[i - 1] == '(' || Operators.Contains(filtered[i - 1])))
            {
                filtered[i] = '!';
            }
        }
        var output = new StringBuilder(filtered.Length * 2);
        var stack = new Stack<char>();
        foreach (var c in filtered.ToString())
        {
            if (Operators.Contains(c))
            {
                // A negation is a prefix: it takes nothing off the stack, so "2^-3" keeps its power.
                while (c != '!' && stack.Count > 0)
                {
                    var top = stack.Peek();
                    // Operators of equal rank leave the stack first, which groups them from the
                    // left: "2^3^2" is 64. Negation ranks with '^', so "-2^2" is 4.
                    if (top == '(' || Power(top) < Power(c))
                    {
                        break;
                    }
                    output.Append(' ').Append(stack.Pop());
                }
                stack.Push(c);
                output.Append(' ');
            }
            else if (c == '(')
            {
                stack.Push(c);
                output.Append(' ');
            }
            else if (c == ')')
            {
                while (stack.Count > 0)
                {
                    var top = stack.Pop();
                    if (top == '(')
                    {
                        break;
                    }
                    output.Append(' ').Append(top).Append(' ');
                }
            }
            else
            {
                output.Append(c);
            }
        }
        // Ends the last number, which would otherwise never be pushed. An unclosed "(" also
        // reaches the output below, where evaluation ignores it.
        output.Append(' ');
        while (stack.Count > 0)
        {
            output.Append(stack.Pop()).Append(' ');
        }
        return FormatSpace(output.ToString());
    }

    public int Power(char opr) => opr switch
    {
        '+' or '-' => 1,
        '*' or '/' => 2,
        '%' or '^' or '!' => 3,
        _ => 0,
    };

    public string FormatSpace(string s) => new(s);
}
