/*
 * Fills one selectable row from a table row and sends the player's choice to the server. Init sets
 * the id and picture and turns the toggle on for the back in use; later changes reach
 * OnValueChanged. The flag m_bManualSet marks a change made by code, so that showing the current
 * back sends nothing.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>A card back row; the change carries the id as a whole number, so an id that is none is never sent.</summary>
public sealed partial class CardBackItem : Component
{
    public const string TemplatePath = "PrefabUI/Main/Role/CardBackItem";

    public Image CardBackImg = null!;
    public Toggle CardBackToggle = null!;
    public string m_cardBackID = "";
    public bool m_bManualSet;

    protected override void OnCreate()
    {
        CardBackToggle.OnValueChanged += OnValueChanged;
        CardBackToggle.SetIsOnWithoutNotify(false);
    }

    public void Init(ConfigRow row)
    {
        CardBackToggle.Group = Node.Parent?.GetComponent<ToggleGroup>();
        m_cardBackID = row.GetValue("CardBackID") ?? "";
        CardBackImg.Art = RoleArt.CardBack(m_cardBackID);
        Node.Name = "CardBack" + m_cardBackID;
        SetToggleOn(m_cardBackID == RoleData.CardBackID);
    }

    public void SetToggleOn(bool on)
    {
        // The flag must be up before IsOn is assigned, as the handler can run inside that
        // assignment. Clearing it afterwards covers an assignment that raises no event.
        if (on) m_bManualSet = true;
        CardBackToggle.IsOn = on;
        m_bManualSet = false;
    }

    public void OnValueChanged(bool on)
    {
        if (on && !m_bManualSet && m_cardBackID.Length > 0)
        {
            // NumberStyles.None admits digits alone: "12" is sent as 12, while "-1", " 12" or a
            // number over int.MaxValue goes to the warning.
            if (int.TryParse(m_cardBackID, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_CHANGE_CARDBACK, [id]);
            else
                Log.Warning($"card back {m_cardBackID} is not a whole number and cannot be chosen");
        }
        m_bManualSet = false;
    }
}
