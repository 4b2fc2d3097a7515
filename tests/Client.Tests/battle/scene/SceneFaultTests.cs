/*
 * Exercises single scene objects on a bare BattleStage without a battle flow: a trap's clips, the
 * deck's fires, troops, an artifact, an island light and the picking ray. The stage is advanced by
 * hand with Run or Step, so delays and clip ends fall at known times. Tests that place cards call
 * BoardStage.SetUpPoints before they spawn them.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Tests.BattlePanels;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.BattleScene;

/// <summary>The scene objects' mended faults: each case would crash, repeat or show stale values as the rules were first written.</summary>
[Collection(ConfigCollection.Name)]
public sealed class SceneFaultTests
{
    [Fact]
    public void OverlappingClipsCallEachCallbackOnceAtItsOwnEnd()
    {
        using var stage = new BattleStage();
        BoardStage.SetUpPoints(stage);
        var trap = BoardStage.Spawn<TrapCard>(stage, TrapCard.TemplatePath, Vector3.Zero);
        var calls = new List<string>();
        trap.PlayAnim(CardClipNames.TrapHit, () => calls.Add("first"), null);
        stage.Run(0.1f);
        trap.PlayAnim(CardClipNames.TrapBreak, () => calls.Add("second"), null);
        // Asking for an unknown clip also drops the callback still waiting. Two seconds later none
        // of the three has been called, although that is long enough for the same break clip to
        // report "third" below.
        trap.PlayAnim("no such clip", () => calls.Add("never"), null);
        stage.Run(2);
        Assert.Empty(calls);
        trap.PlayAnim(CardClipNames.TrapBreak, () => calls.Add("third"), null);
        stage.Run(2);
        Assert.Equal(["third"], calls);
    }

    /// <summary>
    /// The fires left are three minus the count, not below zero, and the one put out has index
    /// count minus one. For 0 and 7 there is no such fire, hence the -1 from FindIndex.
    /// </summary>
    [Theory]
    [InlineData(0, 3, -1)]
    [InlineData(1, 2, 0)]
    [InlineData(3, 0, 2)]
    [InlineData(7, 0, -1)]
    public void FatigueCountsOutsideOneToThreeNeverIndexPastTheFires(int times, int firesLit, int putOut)
    {
        using var stage = new BattleStage();
        var deck = BoardStage.Spawn<CardDeck>(stage, CardDeck.TemplatePath, Vector3.Zero);
        deck.SetTiredEffect(times);
        Assert.Equal(firesLit, deck.FireGoes.Count(f => f.ActiveSelf));
        Assert.Equal(putOut, Array.FindIndex(deck.FireDisGoes, d => d.ActiveSelf));
    }

    [Fact]
    public void ALaterValueSupersedesTheDelayedOneFromThePlacementAndADeathClearsTheTaunt()
    {
        using var stage = new BattleStage();
        BoardStage.SetUpPoints(stage);
        var troop = BoardStage.Troop(stage, true, 1, 0, 1, "10004", 1001);
        troop.Init(1001, "10004", true, 9, 9);
        // Init brings in its two nines with a delay. The value set right after it must still stand
        // a second later, and the delayed attack of 9 must not arrive either.
        troop.HP = 2;
        stage.Run(1);
        Assert.Equal(2, troop.HP);
        Assert.NotEqual(9, troop.ATK);

        troop.IsTaunt = true;
        troop.PlayDead();
        troop.Init(1001, "10004", true, -1, -1);
        troop.IsTaunt = true;
        Assert.True(troop.IsTaunt);
        // Checked beside the property, so a flag that is set on the reused troop without its
        // picture following fails.
        Assert.True(troop.PicMesh.Taunt);
    }

    [Fact]
    public void ADamageNumberShowsItsFullTwoSecondsAfterAnother()
    {
        using var stage = new BattleStage();
        BoardStage.SetUpPoints(stage);
        var troop = BoardStage.Troop(stage, true, 0, 0, 1, "10004", 1002);
        troop.ShowDamage(-2);
        // The first number would end at 2.0 seconds. The second starts at 1.5, so it must still
        // show at 2.5 and be gone by 3.7, past its own end at 3.5.
        stage.Run(1.5f);
        troop.ShowDamage(-3);
        stage.Run(1);
        Assert.True(troop.DamageGo.ActiveSelf);
        stage.Run(1.2f);
        Assert.False(troop.DamageGo.ActiveSelf);
    }

    [Fact]
    public void AnArtifactKeepsOneTriggerMarkAcrossReusesAndLosesIt()
    {
        using var stage = new BattleStage();
        BoardStage.SetUpPoints(stage);
        var artifact = BoardStage.Spawn<ArtifactCard>(stage, ArtifactCard.TemplatePath, Vector3.Zero);
        // Leaves out nodes already being destroyed, so a mark on its way out does not count as a
        // second one.
        int Marks() => artifact.Node.Descendants().Count(n => n.Name.StartsWith("IconTrigger", StringComparison.Ordinal) && !n.IsDestroying);
        artifact.IsTrigger = true;
        artifact.IsTrigger = true;
        Assert.Equal(1, Marks());
        artifact.IsTrigger = false;
        stage.Host.Step();
        Assert.Equal(0, Marks());
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(0, 1, true)]
    [InlineData(2, 1, true)]
    public void EqualLevelsChangeNothingAndNoLevelClipIsAskedThatDoesNotExist(int from, int to, bool plays)
    {
        using var stage = new BattleStage();
        var island = new Node("Island");
        stage.Board.Add(island);
        var light = island.AddComponent<AreaLight>();
        light.PlayLevelUp(from, to, true);
        // A current clip means that one was asked for. Going down from 2 to 1 plays as well as
        // going up; only equal levels stay still.
        Assert.Equal(plays, light._anim.Current != null);
        Assert.Empty(stage.Errors.Distinct());
    }

    [Theory]
    [InlineData(0f, -1f, 0f, true)]
    [InlineData(0f, 0f, 1f, false)]
    [InlineData(0f, 0.5f, 1f, false)]
    public void OnlyRaysThatPointDownFindAPlaceOnTheBoard(float x, float y, float z, bool found)
    {
        // The ray starts 25 above the board and the plane lies 25 below the start, so a hit has Y
        // 0. A level or rising ray cannot reach it and gives null.
        var point = BattlePick.DropPoint(new Ray(new Vector3(0, 25, 0), Vector3.Normalize(new Vector3(x, y, z))), 25);
        Assert.Equal(found, point.HasValue);
        if (found)
            Assert.Equal(0, point!.Value.Y, 3);
    }

    [Fact]
    public void ARayAtSixtyDegreesDropsFiftyUnitsAlongIt()
    {
        // The direction is about (0.866, -0.5, 0). The 25 is measured straight down, so the
        // distance along the ray is 25 / 0.5 = 50.
        var direction = Vector3.Normalize(new Vector3(MathF.Sin(MathF.PI / 3), -MathF.Cos(MathF.PI / 3), 0));
        var point = BattlePick.DropPoint(new Ray(Vector3.Zero, direction), 25)!.Value;
        Assert.Equal(50, point.Length(), 3);
    }
}
