/*
 * Keeps one tab's toggle, caption and type together: OnCreate subscribes OnToggle, InitItem
 * supplies the type and caption, and each later switch to on dispatches that type as a UI event,
 * so InitItem must run before the tab is switched on.
 */
using SkiaSharp;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>One tab of the recommended-decks tab bar: selecting it loads the decks of its type.</summary>
public sealed class TabItem : Component
{
    public static readonly SKColor SelectedColor = new(230, 242, 251, 255), IdleColor = new(174, 177, 179, 255);

    public Toggle TabToggle = null!;
    public Label TabTxt = null!;
    public string m_typeID = "";

    protected override void OnCreate()
    {
        // Cleared silently and before subscribing, so creation itself dispatches nothing.
        TabToggle.SetIsOnWithoutNotify(false);
        TabToggle.OnValueChanged += OnToggle;
    }

    public void InitItem(string typeID)
    {
        m_typeID = typeID;
        TabTxt.Text = ConfigData.GetStaticText("SystemDeck" + typeID) ?? "";
        TabTxt.Color = TabToggle.IsOn ? SelectedColor : IdleColor;
    }

    public void SetToggleOn(bool b) => TabToggle.IsOn = b;

    private void OnToggle(bool on)
    {
        // A tab that is on can't be pressed, so a second press can't switch it off.
        TabToggle.Interactable = !on;
        TabTxt.Color = on ? SelectedColor : IdleColor;
        if (on) GameEventMgr.GetInstance().DispatchUIEvent(UIRecommendPanel.InitCardDeck, m_typeID);
    }
}
