using ThreeTemples.Client.Framework;

namespace ThreeTemples.Client.Tests.Framework;

public sealed class EvaluatorTests
{
    [Theory]
    [InlineData("1+2*3", 7.0)]
    [InlineData("(1+2)*3", 9.0)]
    [InlineData("2*(3+4)", 14.0)]
    [InlineData("2^3^2", 64.0)]
    [InlineData("-3+5", 2.0)]
    [InlineData("(-2)*3", -6.0)]
    [InlineData("7/0", 7.0)]
    [InlineData("7*0", 0.0)]
    [InlineData("0*2", 0.0)]
    [InlineData("7%3", 1.0)]
    [InlineData("-7%3", -1.0)]
    [InlineData("2+3%2", 3.0)]
    [InlineData("2*3%2", 2.0)]
    [InlineData("2*-3", -6.0)]
    [InlineData("2--3", 5.0)]
    [InlineData("2^-1", 0.5)]
    [InlineData("--3", 3.0)]
    [InlineData("0^2", 0.0)]
    [InlineData("(-2)^3", -8.0)]
    [InlineData("3 + 4", 7.0)]
    [InlineData("2+abc", 2.0)]
    [InlineData("10-2-3", 5.0)]
    [InlineData("8/2/2", 2.0)]
    [InlineData("1.5*2", 3.0)]
    [InlineData("3+", 3.0)]
    [InlineData("+3", 3.0)]
    [InlineData("(1+2", 3.0)]
    [InlineData("1+2)", 3.0)]
    public void Evaluates(string formula, double expected)
    {
        Assert.Equal(expected, Assert.IsType<double>(Evaluator.Eval(formula)), 9);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("abc")]
    [InlineData("1..2+1")]
    [InlineData("-(")]
    public void GivesNoValue(string formula)
    {
        Assert.Null(Evaluator.Eval(formula));
    }

    [Fact]
    public void LoneMinusGivesTheIntegerZero()
    {
        Assert.Equal(0, Assert.IsType<int>(Evaluator.Eval("-")));
    }

    [Fact]
    public void RewritesIntoSpacedPostfix()
    {
        Assert.Equal("2  3 4 +  * ", new Evaluator().BuildingRPN("2*(3+4)"));
    }
}
