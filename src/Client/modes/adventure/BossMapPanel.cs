/*
 * Opens and closes the boss map. Show is called after AdventureService has stored the statuses; it
 * refreshes the items and plays the way in, while the close button plays the way out and hides the
 * node later.
 */
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The eight bosses of the adventure: those met show their heads, those beaten also their mark.</summary>
public sealed class BossMapPanel : Component
{
    public const string ClipIn = "BossMapPanel_In", ClipOut = "BossMapPanel_Out";

    public Button closeBtn = null!;
    public BossMapItem[] bossMapItems = [];
    public ClipPlayer anim = null!;
    public int bossMapItemsCount = AdventureData.BossMapCount;

    protected override void OnCreate() => closeBtn.OnClick += () =>
    {
        anim.Play(ClipOut);
        // Waits for the length of the clip, since hiding the node at once would cut the animation
        // off.
        Call(Hide, anim.Length(ClipOut));
    };

    private void Hide()
    {
        CancelCall(Hide);
        Node.SetActive(false);
    }

    public void Show()
    {
        Node.SetActive(true);
        // An item's place in the array is also its index in the map data.
        for (var i = 0; i < bossMapItems.Length; i++) bossMapItems[i].SetBossHead(i);
        anim.Play(ClipIn);
    }
}
