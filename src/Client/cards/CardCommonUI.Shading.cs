/*
 * Changes the look of a filled face: greying, blackening, and the glow, burst and camera shake of
 * a revealed card. It needs InitCard first, which sets Quality and Runes and builds the rune
 * renderers. The greying and blackening methods write to the core, under-card and rune material
 * blocks and also recolour labels, while ShowEffect owns the effect nodes and schedules the
 * removal of the burst.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Display;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Cards;

public partial class CardCommonUI
{
    public const string CardShockClip = CameraClips.CardShock, UiShockClip = CameraClips.DoorShock;

    /// <summary>
    /// Keyed by quality; one missing here, such as 0 or 1, has no glow. The names serve both as
    /// sound names and as the end of the template path, so quality 4 with a burst gives
    /// "Effect/CardColor/EftCardGlowPurpleBoom".
    /// </summary>
    private static readonly Dictionary<int, string> Glows = new()
    {
        [2] = "EftCardGlowGreen",
        [3] = "EftCardGlowBlue",
        [4] = "EftCardGlowPurple",
        [5] = "EftCardColorGlowGolden",
    };

    /// <summary>The glow effect's template path of a quality, or null for none.</summary>
    public static string? GlowTemplate(int quality, bool boom) =>
        Glows.TryGetValue(quality, out var name) ? "Effect/CardColor/" + name + (boom ? "Boom" : "") : null;

    /// <summary>
    /// Greys the face by the given amount, 0 restoring it. The materials take the value as it is,
    /// whereas the rules text has just two inks and turns grey at any value but 0.
    /// </summary>
    public void SetCardShader(float parame)
    {
        _matBlockCore.SetValue(CardShader.Gray, parame);
        _matBlockCore.ApplyTo(CoreMesh);
        if (CardUnderMesh != null)
        {
            _matBlockCardUnder.SetValue(CardShader.Weight, parame);
            _matBlockCardUnder.SetValue(CardShader.Saturation, parame);
            _matBlockCardUnder.ApplyTo(CardUnderMesh);
        }
        // Bounded by both arrays, because elementMeshRender has a slot for each listed rune even
        // when fewer icons are drawn.
        for (var j = 0; j < elementMeshRender.Length && j < _matBlockElementArr.Length; j++)
        {
            if (elementMeshRender[j] == null) continue;
            _matBlockElementArr[j].SetValue(CardShader.Weight, parame);
            _matBlockElementArr[j].SetValue(CardShader.Saturation, parame);
            _matBlockElementArr[j].ApplyTo(elementMeshRender[j]);
        }
        Description.Color = parame != 0 ? GreyDescriptionColor : DescriptionColor(FirstRune);
    }

    /// <summary>
    /// The meshes take any mask value, but labels switch to their black colours only at exactly 1;
    /// at 0.5 they keep the normal ones. It shares Description.Color with SetCardShader, so the
    /// later call decides the ink of the rules text.
    /// </summary>
    public virtual void SetMonoBlack(float black)
    {
        for (var j = 0; j < elementMeshRender.Length && j < _matBlockElementArr.Length; j++)
        {
            if (elementMeshRender[j] == null) continue;
            _matBlockElementArr[j].SetValue(CardShader.MaskBlack, black);
            _matBlockElementArr[j].ApplyTo(elementMeshRender[j]);
        }
        _matBlockCore.SetValue(CardShader.MaskBlack, black);
        _matBlockCardUnder.SetValue(CardShader.MaskBlack, black);
        var isBlack = black == 1;
        Name.Color = isBlack ? GloablDefine.blackColor : GloablDefine.nameNormalColor;
        Description.Color = isBlack ? GloablDefine.blackColor : DescriptionColor(FirstRune);
        SubType.Color = isBlack ? GloablDefine.subTypeBlackColor : GloablDefine.subTypeNormalColor;
        ATKText.Color = HPText.Color = isBlack ? GloablDefine.blackColor : GloablDefine.normalColor;
        CostText.Color = isBlack ? GloablDefine.costBlackColor : GloablDefine.costNormalColor;
        CardCountText.Color = isBlack ? GloablDefine.cardCountBlackColor : GloablDefine.countNormalColor;
        _matBlockCore.ApplyTo(CoreMesh);
        _matBlockCardUnder.ApplyTo(CardUnderMesh);
    }

    /// <summary>
    /// Starts the glow for the card's quality, with a burst if asked. The glow stays until the next
    /// call replaces it, while the burst is removed by a timer.
    /// </summary>
    public void ShowEffect(bool bBoomEffect, string layerName)
    {
        if (EffectCard != null) Node.Destroy(EffectCard);
        EffectCard = null;
        if (GlowTemplate(Quality, false) is { } glow)
        {
            AudioManager.GetInst()?.PlaySpecialEffect(Glows[Quality]);
            EffectCard = ResourceLoader.LoadAssetAndInstantiate(glow, Root);
            if (bBoomEffect)
            {
                AudioManager.GetInst()?.PlaySpecialEffect(Glows[Quality] + "Boom");
                EffectBoom = ResourceLoader.LoadAssetAndInstantiate(GlowTemplate(Quality, true)!, Root);
            }
        }
        // New effect nodes are moved to the caller's layer, "UI" for the award panel.
        var layer = LayerNames.NameToLayer(layerName);
        if (EffectCard != null) CommonHelper.ResetLayer(EffectCard, layer);
        if (EffectBoom is { IsDestroyed: false }) CommonHelper.ResetLayer(EffectBoom, layer);
        // Only qualities 4 and 5 shake the cameras, whether or not a burst was asked for.
        if (Quality is 4 or 5)
        {
            var main = SceneLoaderMain.GetInst();
            Shock(main?.cardCamera?.Node.GetComponent<ClipPlayer>(), CardShockClip);
            Shock(main?.mainUICamera?.Node.GetComponent<ClipPlayer>(), UiShockClip);
        }
        // Quality 5 keeps its burst for 5 s, the others for 2 s. The call is scheduled even
        // without a burst, and DelayDestroyBoom then returns at once.
        Call(DelayDestroyBoom, Quality == 5 ? 5 : 2);
    }

    // A card shown outside the main scene (a test's stage) has no camera to shake; the main scene's always do.
    private static void Shock(ClipPlayer? player, string clip)
    {
        if (player != null) player.Play(clip);
        else if (SceneLoaderMain.GetInst() != null) Engine.Hosting.Log.Warning($"no camera plays {clip}");
    }

    public void DelayDestroyBoom()
    {
        if (EffectBoom == null) return;
        Node.Destroy(EffectBoom);
        // Clearing the reference makes a repeated call harmless.
        EffectBoom = null;
    }

    public void DelayShock() => CancelCall(DelayShock);
}
