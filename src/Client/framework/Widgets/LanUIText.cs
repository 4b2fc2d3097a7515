using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Gives a template's label its fixed caption in the player's language when the object comes up.</summary>
public sealed class LanUIText : Component
{
    public Label? msgTxt;
    public string msgId = "";

    protected override void OnCreate()
    {
        if (msgTxt != null) msgTxt.Text = ConfigData.GetStaticText(msgId) ?? "";
    }
}
