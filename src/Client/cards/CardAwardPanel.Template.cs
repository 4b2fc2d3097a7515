/*
 * Builds the panel's node tree, a dimmed backdrop under a close button, and hands that button to
 * CloseBtn, where OnAwake attaches the click handler.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Cards;

public sealed partial class CardAwardPanel
{
    public const string TemplatePath = "PrefabUI/Common/GetAward/CardAwardPanel";

    internal static Node Template() => Engine.Scenes.Template.Build<CardAwardPanel>(panel =>
        Ui.Fill("CardAwardPanel").With(
            Kit.Dim("Dim"),
            Kit.Button("CloseBtn", ButtonKind.Main, ApplicationConst.GetStaticText("15"), out panel.CloseBtn).At(0.5f, 0, 0, 96)));
}
