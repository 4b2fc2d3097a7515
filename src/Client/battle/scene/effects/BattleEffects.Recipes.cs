/*
 * Lists the battle's visual effects as data: a path, a life in seconds and the emitters that draw
 * together under that path. The path is what other code finds an effect by, so renaming one here
 * means changing it wherever it is spelled out, as the template builder does for the island marks
 * and the field and half-board effects. A life above zero lets a template's holder destroy itself
 * after that time, while zero leaves the holder in the scene until something else removes it. The
 * card faces' glows and bursts are listed separately by CardRecipes.
 */
using ThreeTemples.Client.Look;

namespace ThreeTemples.Client.Battle.Scene.Effects;

public static partial class BattleEffects
{
    /// <summary>
    /// A path under "Effect/Skill/" becomes a template without further code, leaning towards the
    /// camera unless the template builder replaces it with a flat one. So EftImpact0, with life
    /// 1.5, gets a holder that goes after 1.5 seconds, EftSpellCharge0, with life 0, gets one that
    /// stays, and EftHalfFire is drawn three times, once per area, in a holder that lasts 2
    /// seconds. The digit ending a bullet, impact or release path picks the element: 1 fire, 2
    /// earth, 3 water, 4 air. Keep that order in each family, or a spell's stages would show
    /// different elements.
    /// </summary>
    private static IEnumerable<EffectRecipe> Build() =>
    [
        // Hand cards.
        new("Effect/Hand/EftCardUpCardBack", 2, Ring(Gold, White, 160), Motes(Gold, White, 120, 1.2f)),
        new("Effect/Hand/EftMagicCardCastOn", 2, Ring(Violet, White, 180, 0.4f), Burst(Violet, White, 200, 0.6f, 18)),
        new("Effect/Hand/EftCardBroken", 2, Burst(Red, Gold, 220, 0.7f, 22), Ring(Red, White, 180, 0.5f)),
        new("Effect/Hand/EftCardChainGlow", 0, Glow(Amber.WithAlpha(170), 150, 1.4f, true)),
        new("Effect/Hand/EftCardRecordGlow", 0, Glow(Green.WithAlpha(150), 150, 1.6f, true)),
        new("Effect/Hand/EftCardRecordGlowWithText", 0, Glow(Amber.WithAlpha(190), 140, 1.2f, true), Ring(Amber, Gold, 110, 1.2f)),
        new("Effect/Hand/EftGodCardMarkTroop", 0, Rays(Gold.WithAlpha(110), 170, 6)),
        new("Effect/Hand/EftGodCardMarkArtifact", 0, Rays(Gold.WithAlpha(110), 170, 6)),
        new("Effect/Hand/EftGodCardMarkMagicCard", 0, Rays(Gold.WithAlpha(110), 170, 6)),
        new("Effect/Hand/EftHandCardWordUp", 2, Burst(Red, Gold, 60, 0.4f, 8)),
        new("Effect/Hand/EftHandCardWordDown", 2, Burst(Green, White, 60, 0.4f, 8)),
        new("Effect/Hand/EftCardDiscard", 2, Burst(White, Violet, 160, 0.6f, 16)),
        // The construct's candidates fuse into one trap: a gathering ring, a flash and sparks where the trap appears.
        new("Effect/Hand/EftCombine", 5, Ring(Violet, White, 130, 0.8f), Rays(Violet.WithAlpha(150), 110, 1.4f, false, 12), Burst(Gold, White, 100, 0.6f, 20, 0.6f)),
        // A flash as the pathfinder banner unfolds; a lasting green glow would read as the playable one.
        new("Effect/EftPathFinderGet", 0, Glow(Green.WithAlpha(160), 140, 1.2f)),
        // The guide's mark is a breathing rim behind its card, which the card adds itself: nothing may dim the face.
        new("Effect/UI/EftUINewPlayerCardLight", 0),
        new("Effect/Skill/FullScreen/EftCreatNewCardDoor", 3, Rays(Violet.WithAlpha(160), 260, 3, false, 14), Ring(Violet, White, 240, 0.8f)),

        new("Effect/Hand/EftCardPlayable", 0, Glow(Green.WithAlpha(150), 150, 1.6f, true)),
        new("Effect/Hand/EftCardShadow", 0, Glow(new(8, 6, 18, 150), 130, 1, true)),

        // Blows: light, heavy and crushing.
        new("Effect/Common/EftAtk01", 1.2f, Burst(White, Amber, 110, 0.35f, 12), Ring(White, Amber, 80, 0.3f)),
        new("Effect/Common/EftAtk02", 1.2f, Burst(Amber, Red, 150, 0.4f, 18), Ring(Amber, White, 110, 0.35f)),
        new("Effect/Common/EftAtk03", 1.2f, Burst(Red, Amber, 200, 0.45f, 26), Ring(Red, White, 150, 0.4f), Rays(Amber.WithAlpha(170), 170, 0.4f, false, 10)),

        // Troops.
        new("Effect/Troop/EftTroopCardAtkUp", 2, Burst(Amber, White, 90, 0.5f, 10)),
        new("Effect/Troop/EftTroopCardAtkDown", 2, Burst(new(120, 110, 130, 230), White, 90, 0.5f, 10)),
        new("Effect/Troop/EftTroopCardDefUp", 2, Burst(Green, White, 90, 0.5f, 10)),
        new("Effect/Troop/EftTroopCardDefDown", 2, Burst(Red, White, 90, 0.5f, 10)),
        // A played card bursts where it lands on its island.
        new("Effect/Release/EftHCardToSCardPutBoom", 1.5f, Burst(Gold, White, 170, 0.45f, 16), Ring(Gold, White, 140, 0.4f)),
        new("Effect/Release/EftArtifactCreateMagicCard", 1.5f, Rays(Gold.WithAlpha(150), 150, 0.8f, false, 10), Burst(Gold, White, 130, 0.5f, 12)),
        new("Effect/Release/EftTrapCreateMagicCard", 1.5f, Ring(Violet, White, 140, 0.5f), Burst(Violet, White, 120, 0.5f, 12)),
        new("Effect/Born/EftCardDown", 5, Ring(Gold, White, 160, 0.5f, 0.3f), Burst(White, Gold, 140, 0.5f, 14, 0.3f)),
        new("Effect/Born/EftArtifactCreateMagicArtifact", 5, Rays(Gold.WithAlpha(150), 140, 1, false, 10), Ring(Gold, White, 120, 0.6f)),
        new("Effect/Summon/EftSummonCommon", 5, Ring(Violet, White, 160, 0.6f), Motes(Violet, White, 130, 1.2f, 12)),
        new("Effect/Troop/EftCardUp", 1.5f, Ring(Gold, White, 130), Motes(Gold, White, 110, 1)),
        new("Effect/Troop/EftSpellcast", 2, Ring(Violet, White, 140, 0.5f), Burst(Violet, White, 150, 0.6f)),
        new("Effect/Troop/EftWarcry", 1.5f, Ring(Red, Amber, 160, 0.5f), Ring(Amber, White, 120, 0.5f, 0.15f)),
        new("Effect/Troop/EftDeathcry", 1.5f, Ring(Violet, new(40, 30, 60, 200), 160, 0.6f), Burst(Violet, White, 140, 0.7f)),
        new("Effect/Troop/EftTransform", 1.5f, Rays(White.WithAlpha(170), 170, 1, false, 12), Burst(Gold, White, 160)),
        new("Effect/Troop/EftSkillWakeUp", 1.5f, Burst(Gold, White, 120, 0.5f, 10)),
        new("Effect/Troop/EftSkillSleep", 0, Motes(Violet, White, 70, 2.4f, 4)),
        new("Effect/Troop/EftShieldBlue", 0, Glow(Blue.WithAlpha(120), 120, 2, true), Ring(Blue, White, 110, 2)),
        new("Effect/Troop/EftShieldYellow", 0, Glow(Gold.WithAlpha(120), 120, 2, true), Ring(Gold, White, 110, 2)),
        new("Effect/Troop/EftShieldBlueDis", 1, Burst(Blue, White, 140, 0.5f, 18)),
        new("Effect/Troop/EftShieldYellowDis", 1, Burst(Gold, White, 140, 0.5f, 18)),
        new("Effect/Troop/EftInvincible", 0, Glow(White.WithAlpha(150), 130, 1.2f, true)),
        new("Effect/Troop/EftGuardian", 0, Ring(Gold, Gold, 115, 1.6f)),
        new("Effect/Troop/EftFlghtLoop", 0, Motes(White, Blue, 90, 1.2f, 8)),
        new("Effect/Troop/EftDebuffStun", 0, Rays(Amber.WithAlpha(150), 70, 1.5f, true, 5)),
        new("Effect/Troop/EftSpeed", 1.5f, Burst(Amber, White, 130, 0.4f, 12)),
        new("Effect/Troop/EftAmplify", 0, Glow(Violet.WithAlpha(110), 110, 1.6f, true)),
        new("Effect/Troop/EftCardCrush", 1.5f, Burst(Red, new(60, 40, 30, 255), 180, 0.7f, 24), Ring(Red, White, 150, 0.4f)),
        new("Effect/Troop/EftSmashTrail", 0.4f, Glow(Red.WithAlpha(220), 50, 0.4f), Burst(Amber, Red, 60, 0.4f, 8)),
        new("Effect/Troop/EftHit", 1, Burst(Amber, Red, 120, 0.35f, 16), Ring(White, Amber, 90, 0.3f)),
        new("Effect/Troop/EftLand", 1, Ring(Gold, White, 150, 0.45f), Burst(White, Gold, 120, 0.5f, 10)),
        new("Effect/EftSkillAureole", 0, Rays(Gold.WithAlpha(90), 150, 4, true, 8)),

        // Heroes.
        new("Effect/Hero/EftSmash", 2, Burst(Red, Amber, 200, 0.5f, 20), Ring(Red, White, 170, 0.4f)),
        new("Effect/Hero/EftLifeDrain", 2, Glow(Red.WithAlpha(170), 140, 1), Motes(Red, White, 120, 1.2f)),
        new("Effect/Hero/EftHeal", 2, Glow(Green.WithAlpha(170), 140, 1), Motes(Green, White, 120, 1.2f)),

        // Traps, artifacts and the board.
        new("Effect/Born/EftTrapCreateMagic", 2, Ring(Violet, White, 140, 0.6f), Motes(Violet, White, 120, 1.2f)),
        new("Effect/Artifact/EftArtifactOpen", 2, Rays(Gold.WithAlpha(170), 160, 1.2f, false, 12), Burst(Gold, White, 150)),
        new("Effect/Trap/EftTrapOpen", 2, Rays(Violet.WithAlpha(170), 160, 1.2f, false, 12), Burst(Violet, White, 150)),
        new("Effect/Common/EftTargetSelectArrow", 0, Glow(Amber.WithAlpha(200), 120, 0.8f, true), Ring(Amber, White, 110, 0.8f)),
        new("Effect/Table/EftSceneMoHe", 0, Glow(Gold.WithAlpha(140), 120, 1.6f, true)),
        new("Effect/Table/EftCubeBoom1", 2, Burst(Palette.Fire, Amber, 260, 0.7f, 28), Ring(Palette.Fire, White, 220, 0.6f)),
        new("Effect/Table/EftCubeBoom2", 2, Burst(Palette.Earth, Gold, 260, 0.7f, 28), Ring(Palette.Earth, White, 220, 0.6f)),
        new("Effect/Table/EftCubeBoom3", 2, Burst(Palette.Water, White, 260, 0.7f, 28), Ring(Palette.Water, White, 220, 0.6f)),
        new("Effect/Table/EftCubeBoom4", 2, Burst(Palette.Air, White, 260, 0.7f, 28), Ring(Palette.Air, White, 220, 0.6f)),
        // The exchange mark pulses for as long as the card stays marked, so the marked ones stand out from the rest.
        new(ChangeMark, 0, Glow(Red.WithAlpha(170), 130, 1, true), new(EmitterKind.Ring, Red, White, 140, 1.2f, 1, true)),

        // The result screen, drawn in screen pixels: a dark pool behind the banner, then sunrays for a victory or falling dusk for a defeat.
        new("Effect/UI/EftUISceneMaskBlack", 0, Glow(new(8, 6, 18, 130), 760, 4, true)),
        new("Effect/UI/UIWinBG", 0, Glow(Palette.Horizon, 1100, 3, true), Rays(Gold.WithAlpha(150), 1100, 16, true, 16), Motes(Gold, White, 320, 4, 24)),
        new("Effect/UI/EftUIStarUpBoom", 1.5f, Burst(Gold, White, 120, 0.5f, 14), Ring(Gold, White, 90, 0.4f)),
        new("Effect/UI/EftUIStarBroken", 1.5f, Burst(Palette.TextQuiet, Violet, 110, 0.5f, 12)),
        new("Effect/UI/EftLadderUp", 2.5f, Rays(Gold.WithAlpha(150), 420, 1.6f, false, 12), Motes(Gold, White, 260, 1.8f, 18)),
        new("Effect/UI/EftLadderDown", 2.5f, Glow(Violet.WithAlpha(120), 380, 1.4f, false), Motes(Violet, Palette.TextQuiet, 240, 1.6f, 10)),
        new("Effect/UI/EftUIVictoryLevelUp", 3, Rays(Gold.WithAlpha(190), 560, 2, false, 18), Ring(Gold, White, 420, 1), Motes(Gold, White, 340, 2.4f, 28)),
        new("Effect/UI/EftUIDefeatLevelDown", 3, Glow(Red.WithAlpha(120), 480, 2, false), Burst(Violet, Palette.TextQuiet, 360, 1, 16)),
        new("Effect/UI/UIDefeatedBG", 0, Glow(Palette.SkyLow.WithAlpha(210), 1100, 5, true), Rays(Palette.Air.WithAlpha(110), 1100, 30, true, 9), Motes(Violet, Palette.TextQuiet, 320, 6, 16)),

        // Spells: the charge over the caster, the bolt that gathers there and flies, and its impact, by element (0 neutral).
        new("Effect/Skill/Spell/EftSpellCharge0", 0, Glow(Gold.WithAlpha(170), 150, 1.2f, true), Ring(Gold, White, 120, 0.9f), Motes(Gold, White, 130, 1.4f, 12)),
        new("Effect/Skill/Spell/EftSpellCharge1", 0, Glow(Palette.Fire.WithAlpha(170), 150, 1.2f, true), Ring(Palette.Fire, Amber, 120, 0.9f), Motes(Amber, Palette.Fire, 130, 1.4f, 12)),
        new("Effect/Skill/Spell/EftSpellCharge2", 0, Glow(Palette.Earth.WithAlpha(170), 150, 1.2f, true), Ring(Palette.Earth, Gold, 120, 0.9f), Motes(Gold, Palette.Earth, 130, 1.4f, 12)),
        new("Effect/Skill/Spell/EftSpellCharge3", 0, Glow(Palette.Water.WithAlpha(170), 150, 1.2f, true), Ring(Palette.Water, White, 120, 0.9f), Motes(White, Palette.Water, 130, 1.4f, 12)),
        new("Effect/Skill/Spell/EftSpellCharge4", 0, Glow(Violet.WithAlpha(170), 150, 1.2f, true), Ring(Violet, White, 120, 0.9f), Motes(White, Violet, 130, 1.4f, 12)),
        new("Effect/Skill/Bullet/EftBullet0", 0, Glow(Gold.WithAlpha(235), 150, 0.5f, true), Glow(White.WithAlpha(240), 55, 0.3f, true), new(EmitterKind.Ring, Gold, White, 120, 0.45f, 1, true), Motes(White, Gold, 130, 0.5f, 12)),
        new("Effect/Skill/Bullet/EftBullet1", 0, Glow(Palette.Fire.WithAlpha(235), 150, 0.5f, true), Glow(White.WithAlpha(240), 55, 0.3f, true), new(EmitterKind.Ring, Palette.Fire, White, 120, 0.45f, 1, true), Motes(Amber, Palette.Fire, 130, 0.5f, 12)),
        new("Effect/Skill/Bullet/EftBullet2", 0, Glow(Palette.Earth.WithAlpha(235), 150, 0.5f, true), Glow(White.WithAlpha(240), 55, 0.3f, true), new(EmitterKind.Ring, Palette.Earth, White, 120, 0.45f, 1, true), Motes(Gold, Palette.Earth, 130, 0.5f, 12)),
        new("Effect/Skill/Bullet/EftBullet3", 0, Glow(Palette.Water.WithAlpha(235), 150, 0.5f, true), Glow(White.WithAlpha(240), 55, 0.3f, true), new(EmitterKind.Ring, Palette.Water, White, 120, 0.45f, 1, true), Motes(White, Palette.Water, 130, 0.5f, 12)),
        new("Effect/Skill/Bullet/EftBullet4", 0, Glow(Palette.Air.WithAlpha(235), 150, 0.5f, true), Glow(White.WithAlpha(240), 55, 0.3f, true), new(EmitterKind.Ring, Palette.Air, White, 120, 0.45f, 1, true), Motes(White, Palette.Air, 130, 0.5f, 12)),
        new("Effect/Skill/Bullet/EftBulletHeal", 0, Glow(Green.WithAlpha(235), 150, 0.5f, true), Glow(White.WithAlpha(240), 55, 0.3f, true), new(EmitterKind.Ring, Green, White, 120, 0.45f, 1, true), Motes(White, Green, 130, 0.5f, 12)),
        new("Effect/Skill/Hit/EftImpact0", 1.5f, Glow(Gold.WithAlpha(230), 260, 0.45f), Burst(Gold, White, 300, 0.6f, 30), Ring(Gold, White, 280, 0.5f), Rays(Gold.WithAlpha(170), 260, 0.6f, false, 12)),
        new("Effect/Skill/Hit/EftImpact1", 1.5f, Glow(Amber.WithAlpha(230), 260, 0.45f), Burst(Palette.Fire, Amber, 300, 0.6f, 30), Ring(Palette.Fire, White, 280, 0.5f), Rays(Amber.WithAlpha(170), 260, 0.6f, false, 12)),
        new("Effect/Skill/Hit/EftImpact2", 1.5f, Glow(Gold.WithAlpha(230), 260, 0.45f), Burst(Palette.Earth, Gold, 300, 0.6f, 30), Ring(Palette.Earth, White, 280, 0.5f), Rays(Gold.WithAlpha(170), 260, 0.6f, false, 12)),
        new("Effect/Skill/Hit/EftImpact3", 1.5f, Glow(Palette.Water.WithAlpha(230), 260, 0.45f), Burst(Palette.Water, White, 300, 0.6f, 30), Ring(Palette.Water, White, 280, 0.5f), Rays(Palette.Water.WithAlpha(170), 260, 0.6f, false, 12)),
        new("Effect/Skill/Hit/EftImpact4", 1.5f, Glow(Palette.Air.WithAlpha(230), 260, 0.45f), Burst(Palette.Air, White, 300, 0.6f, 30), Ring(Palette.Air, White, 280, 0.5f), Rays(Palette.Air.WithAlpha(170), 260, 0.6f, false, 12)),
        new("Effect/Skill/Hit/EftImpactHeal", 1.5f, Glow(Green.WithAlpha(200), 240, 0.9f), Ring(Green, White, 260, 0.6f), Motes(Green, White, 220, 1.2f, 16)),

        // Effects over the board: the whole of it, the half of one side, a deck.
        new("Effect/Skill/FullScreen/EftFieldFire", 2.5f, Glow(Palette.Fire.WithAlpha(150), 700, 1.6f), Rays(Amber.WithAlpha(150), 760, 1.6f, false, 16), Burst(Palette.Fire, Amber, 640, 1.2f, 40)),
        new("Effect/Skill/FullScreen/EftFieldWater", 2.5f, Glow(Palette.Water.WithAlpha(150), 700, 1.6f), Ring(Palette.Water, White, 680, 1.2f), Motes(White, Palette.Water, 600, 1.8f, 30)),
        new("Effect/Skill/HalfScene/EftHalfFire", 2, Glow(Palette.Fire.WithAlpha(150), 230, 1.2f), Burst(Palette.Fire, Amber, 240, 0.9f, 20)),
        new("Effect/Skill/HalfScene/EftHalfAir", 2, Glow(Palette.Air.WithAlpha(150), 230, 1.2f), Rays(White.WithAlpha(140), 240, 1.2f, false, 10)),
        new("Effect/Skill/HalfScene/EftHalfHeal", 2, Glow(Green.WithAlpha(140), 230, 1.2f), Motes(Green, White, 200, 1.4f, 14)),
        new("Effect/Skill/Deck/EftDeckDraw", 2, Glow(Blue.WithAlpha(170), 120, 1.2f), Motes(White, Blue, 110, 1.2f, 10), Ring(Blue, White, 110, 0.6f)),

        // A spell card's own flash as it leaves the hand, by element.
        new("Effect/Release/EftSpellRelease0", 1.5f, Ring(Gold, White, 150, 0.5f), Burst(Gold, White, 150, 0.6f, 14)),
        new("Effect/Release/EftSpellRelease1", 1.5f, Ring(Palette.Fire, Amber, 150, 0.5f), Burst(Palette.Fire, Amber, 150, 0.6f, 14)),
        new("Effect/Release/EftSpellRelease2", 1.5f, Ring(Palette.Earth, Gold, 150, 0.5f), Burst(Palette.Earth, Gold, 150, 0.6f, 14)),
        new("Effect/Release/EftSpellRelease3", 1.5f, Ring(Palette.Water, White, 150, 0.5f), Burst(Palette.Water, White, 150, 0.6f, 14)),
        new("Effect/Release/EftSpellRelease4", 1.5f, Ring(Palette.Air, White, 150, 0.5f), Burst(Palette.Air, White, 150, 0.6f, 14)),

        // Marks on the islands: a destroyed one, the pathfinder's pick and the area an attack must go through first.
        new(DestroyedArea, 0, Glow(new(20, 12, 20, 200), 200, 3, true), new(EmitterKind.Ring, Red.WithAlpha(150), new(40, 20, 20, 120), 190, 3, 1, true), Motes(Red, Amber, 170, 2.6f, 10)),
        new("Effect/EftPathFinderHint", 0, Glow(Green.WithAlpha(110), 220, 1.4f, true), new(EmitterKind.Ring, Green, White, 210, 1.4f, 1, true)),
        new("Effect/Table/EftAreaAttackPriority", 0, Glow(Amber.WithAlpha(120), 200, 1.2f, true), new(EmitterKind.Ring, Amber, White, 190, 1.2f, 1, true), Rays(Amber.WithAlpha(90), 200, 5, true, 8)),
    ];
}
