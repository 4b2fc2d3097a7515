/*
 * Gives a picker dialog its rows and its show and hide behaviour, while subclasses supply the clip
 * names, row template, title key, event ids and table rows. OnAwake hides the node, builds the
 * rows and registers for both events. After that the show event runs Show, and the hide event and
 * the close button both run Hide.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>What the two pickers of the profile share: rows built once from a table, shown and hidden with their clips.</summary>
public abstract class ProfilePicker : EventHandlerBase
{
    public Node _root = null!;
    public Button CloseBtn = null!;
    public ClipPlayer anim = null!;
    public Label titleTxt = null!;

    protected abstract string ClipIn { get; }
    protected abstract string ClipOut { get; }
    protected abstract string RowTemplate { get; }
    protected abstract string TitleKey { get; }
    protected abstract ushort ShowId { get; }
    protected abstract ushort HideId { get; }
    protected abstract IEnumerable<ConfigRow> Rows();
    protected abstract void InitRow(Node row, ConfigRow config);

    protected override void OnAwake()
    {
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseBtnCallBack;
        titleTxt.Text = TextKeys.Get(TitleKey);
        // Rows are created here and not on each Show, so InitRow has to set up whatever a row
        // needs.
        foreach (var config in Rows())
        {
            var row = ResourceLoader.LoadAssetAndInstantiate(RowTemplate, _root);
            row.LocalScale = System.Numerics.Vector3.One;
            InitRow(row, config);
        }
        // Only two ids are registered, so whatever is not ShowId must be HideId.
        RegisterEvent([ShowId, HideId], data =>
        {
            if (data.Cmd == ShowId) Show();
            else Hide();
        });
    }

    private void Show()
    {
        AudioManager.GetInst()?.PlayUI("char007");
        Node.SetActive(true);
        anim.Play(ClipIn);
    }

    private void Hide()
    {
        AudioManager.GetInst()?.PlayUI("char008");
        anim.Play(ClipOut);
        // Deactivating at once would cut off the exit clip, so the node stays active for 0.2
        // seconds more.
        Call(HideSelf, 0.2f);
    }

    private void HideSelf() => Node.SetActive(false);

    public void OnCloseBtnCallBack() => Hide();
}
