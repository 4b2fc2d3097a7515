namespace ThreeTemples.Engine.Hosting;

/// <summary>
/// The host's confirmation of a purchase: a box naming what is bought, answered yes or no. The answer
/// comes on the main thread, in the same frame or a later one.
/// </summary>
public interface IPurchaseBox
{
    /// <summary>Shows the box; <paramref name="answer"/> gets true for the confirming button, false for the other or a dismissal.</summary>
    void Ask(PurchaseQuestion question, Action<bool> answer);
}

/// <summary>What the purchase box shows: its title, the product and its detail, a note, and the two buttons' captions.</summary>
public sealed record PurchaseQuestion(string Title, string Product, string Detail, string Note, string Confirm, string Cancel);

/// <summary>A purchase box that answers as it is told, for hosts without a window; it keeps every question.</summary>
public sealed class ScriptedPurchaseBox : IPurchaseBox
{
    /// <summary>Whether the next questions are confirmed.</summary>
    public bool Confirms { get; set; } = true;

    /// <summary>Every question asked, oldest first.</summary>
    public List<PurchaseQuestion> Asked { get; } = [];

    /// <inheritdoc />
    public void Ask(PurchaseQuestion question, Action<bool> answer)
    {
        Asked.Add(question);
        answer(Confirms);
    }
}
