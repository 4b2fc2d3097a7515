/*
 * Stages both sides of a battle by hand, without a battle flow behind it, then runs it and saves a
 * picture per language. BoardStage spawns each piece from its template and the test initialises
 * it. Positions come mostly from PositionMgr, so its points are set up before anything is placed.
 * One uuid counter runs through troops, traps and artifacts; the hand cards have their own range.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Tests.BattlePanels;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.BattleScene;

/// <summary>A full board staged from the real templates, saved in both languages for a look.</summary>
[Collection(ConfigCollection.Name)]
public sealed class BoardLookTests
{
    [Theory]
    [InlineData("en", true)]
    [InlineData("zh", false)]
    public void AFullBoardDrawsWithoutErrors(string language, bool english)
    {
        using var stage = new BattleStage(english);
        BoardStage.SetUpPoints(stage);
        string[] troops = ["10001", "10002", "10003", "10004", "10005", "10006", "10007", "10008", "10009"];
        var uuid = 1000;
        foreach (var mine in new[] { true, false })
            for (var area = 0; area < 3; area++)
                for (var slot = 0; slot < 3; slot++)
                {
                    // Nine ids fill the nine slots of a side once each: area 2, slot 1 gives index
                    // 7, "10008". The counter is raised before use, so the 18 troops take 1001 to
                    // 1018.
                    var troop = BoardStage.Troop(stage, mine, area, slot, 3, troops[(area * 3 + slot) % troops.Length], ++uuid);
                    troop.IsTaunt = slot == 1;
                    troop.Stun = area == 2 && slot == 0 ? 2 : 0;
                }
        foreach (var mine in new[] { true, false })
            for (var area = 0; area < 3; area++)
            {
                // The same index goes to the position and to Init, 3 for the trap and 4 for the
                // artifact, after troop slots 0 to 2; keep the pairs equal.
                var trap = BoardStage.Spawn<TrapCard>(stage, TrapCard.TemplatePath, PositionMgr.GetArtiTrapPos(mine, area, 3));
                trap.Init(mine, ++uuid, mine ? "20002" : "0", area, 3);
                var artifact = BoardStage.Spawn<ArtifactCard>(stage, ArtifactCard.TemplatePath, PositionMgr.GetArtiTrapPos(mine, area, 4));
                artifact.Init(mine, ++uuid, "30001", area, 4);
            }
        var heroM = BoardStage.Spawn<HeroCard>(stage, HeroCard.TemplatePath, new Vector3(0, 0, -5.6f));
        heroM.Init(true, "3", "Wanderer", 0);
        heroM.InitHP(30);
        var heroE = BoardStage.Spawn<HeroCard>(stage, HeroCard.TemplatePath, new Vector3(0, 0, 5.6f));
        heroE.Init(false, "7", "Robot Sage", 1);
        heroE.InitHP(24);
        var deck = BoardStage.Spawn<CardDeck>(stage, CardDeck.TemplatePath, PositionMgr.vecCardDeckPosM);
        deck.SetCardDeckState(17);
        var cube = BoardStage.Spawn<UpgradeCube>(stage, UpgradeCube.TemplatePath, new Vector3(-1.9f, -0.17f, -4.45f));
        cube.SetOriPos(new Vector3(-1.9f, -0.17f, -4.45f));
        cube.Born();
        for (var i = 0; i < 10; i++)
        {
            // Subtracting 4.5 centres ten cards on the hand position, with offsets from -4.95 to
            // 4.95.
            var card = BoardStage.Hand(stage, troops[i % troops.Length], 2000 + i, PositionMgr.vecInHandPos + new Vector3((i - 4.5f) * 1.1f, 0, 0));
            card.FaceToCam();
        }
        var arrow = BoardStage.Spawn<ArrowLine>(stage, ArrowLine.TemplatePath, Vector3.Zero);
        arrow.SetPosAndDirection(new Vector3(0, 0.5f, -1.31f), new Vector3(3, 0.5f, 1.9f));
        stage.Run(3);
        stage.Save(language, "40-battle-board");
        // Distinct lists an error that recurs frame after frame only once in the failure.
        Assert.Empty(stage.Errors.Distinct());
    }
}
