namespace ThreeTemples.Client.Cards;

/// <summary>One search test with its arguments: a text test, or a condition test over a list of values.</summary>
public class SearchFilter
{
    public Func<string, object, bool>? Fun;
    public Func<string, List<object>, bool>? FunMulti;
    public object? FunArg;
    public List<object>? FunArgs;

    public bool Execute(string cardId)
    {
        if (FunArg != null && Fun != null)
        {
            return Fun(cardId, FunArg);
        }
        if (FunArgs is { Count: > 0 } && FunMulti != null)
        {
            return FunMulti(cardId, FunArgs);
        }
        return true;
    }
}
