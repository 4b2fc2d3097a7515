using System.Text.RegularExpressions;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// Every card in the content against its English rules text: each sentence of the text is matched to a check that
/// sets up the board it needs, lets the card act through the rules core, and compares what happened with the
/// numbers and keywords the sentence states. A sentence no check reads fails for its card by name, so a new card
/// or a changed text cannot go unproven.
/// </summary>
public sealed partial class CardTextTests
{
    public static TheoryData<string> CardIds => new(CardText.Cards.Keys.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(CardIds))]
    public void A_card_does_what_its_English_text_says(string cardId)
    {
        var text = CardText.Cards[cardId];
        Assert.True(CardCase.Library.Find(cardId) is not null, $"{cardId} {text.Name} has a text but no card row");
        foreach (var clause in text.Clauses)
        {
            var check = Checks.Select(c => (c, m: c.Pattern.Match(clause.Sentence)))
                .FirstOrDefault(x => x.m.Success && x.c.Applies(clause, CardCase.Library.Find(cardId)!));
            Assert.True(check.c is not null, $"{cardId} {text.Name}: nothing checks \"{clause}\" of \"{text.Text}\"");
            var play = new CardCase(cardId, clause);
            try
            {
                check.c.Run(play, check.m);
            }
            catch (Exception e) when (e is not Xunit.Sdk.XunitException)
            {
                throw new Xunit.Sdk.XunitException($"{cardId} {text.Name}: \"{clause}\" failed: {e.Message}");
            }
            Assert.True(play.Table.Warnings.Count == 0, $"{cardId} {text.Name}: \"{clause}\" warned: {string.Join("; ", play.Table.Warnings)}");
        }
    }

    [Fact]
    public void The_texts_split_into_the_sentences_a_player_reads()
    {
        Assert.Equal(["EVASIVE.", "WARCRY: Deal 2 damage to an enemy."], CardText.Cards["10007"].Clauses.Select(c => c.ToString()));
        Assert.Equal(["WARCRY: Deal 3 damage to an enemy.", "WARCRY: Restore 3 health to your hero."], CardText.Cards["11011"].Clauses.Select(c => c.ToString()));
        Assert.Equal(["PATHFINDER: WARCRY: Draw 1 card."], CardText.Cards["14013"].Clauses.Select(c => c.ToString()));
        Assert.Equal(["FIRE TEMPLE: +2 attack."], CardText.Cards["11004"].Clauses.Select(c => c.ToString()));
        Assert.Equal(["EVASIVE.", "Can attack only troops that were attacked this turn."], CardText.Cards["14011"].Clauses.Select(c => c.ToString()));
    }

    /// <summary>A sentence pattern, the clauses it may read (by trigger and card type), and what it proves.</summary>
    private sealed record Check(Regex Pattern, Func<CardClause, CardInfo, bool> Applies, Action<CardCase, Match> Run);

    private static int N(Match m, int group = 1) => m.Groups[group].Value == "a" ? 1 : int.Parse(m.Groups[group].Value, System.Globalization.CultureInfo.InvariantCulture);
}
