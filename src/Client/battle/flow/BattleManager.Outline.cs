/*
 * Keeps the arrow line and the cards picked while a choice is open, and reads from the config the
 * whole number that decides how hard an impact must be to shake. ReadThumpValue does the reading,
 * with a constant to fall back on. The other methods only pass a label to NotBuilt.Warn: they read
 * no arguments and change no field, so a call to one leaves the battle's state as it was. The two
 * that must return something give a neutral value after the warning.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    /// <summary>Cards picked in a multi-target choice, in the order picked.</summary>
    public List<Scene.CardBase> SelectedForMuti { get; } = [];

    /// <summary>The board card chosen to be moved during a move choice.</summary>
    public Scene.TableCard? SelectedCardToMove;

    /// <summary>The own board card that the pending play would replace.</summary>
    public Scene.TableCard? SelectedCardToReplace;

    /// <summary>
    /// Can be null, so use it only through a null check.
    /// </summary>
    public Scene.ArrowLine? m_ArrowLine;

    /// <summary>
    /// A cell of "7" gives 7; "7.5", an empty cell or a missing table logs a warning and gives 5,
    /// so a bad config never stops the battle.
    /// </summary>
    private static int ReadThumpValue()
    {
        // The table is checked first, so a missing one leaves the text null, which TryParse turns
        // down without throwing.
        var text = ConfigData.m_ConfigData.ContainsKey("InitValues_Common")
            ? ConfigData.GetValue("InitValues_Common", "THUMP_VALUE", "Value")
            : null;
        // The invariant culture makes the cell read alike on every machine. A sign and outer
        // spaces are accepted, and no range is checked, so zero or a negative number is returned
        // as it stands.
        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Warning($"battle: THUMP_VALUE '{text}' is not a whole number; impacts shake from {DefaultThumpValue}");
        return DefaultThumpValue;
    }

    /// <summary>
    /// Used in both the warning and the return, so the logged number matches the one in force.
    /// </summary>
    private const int DefaultThumpValue = 5;

    private void LoadTable() => NotBuilt.Warn("BattleManager.LoadTable");

    /// <summary>
    /// The label here is a phrase, not the method's name, so search the log for "creation effects".
    /// </summary>
    private void OnCreated() => NotBuilt.Warn("BattleManager creation effects");

    public void EnableSaturation(bool on) => NotBuilt.Warn("BattleManager.EnableSaturation");

    public void EnableColorFilter(bool on) => NotBuilt.Warn("BattleManager.EnableColorFilter");

    public void ShowCancelCollider(bool show) => NotBuilt.Warn("BattleManager.ShowCancelCollider");

    public void ToNormalState() => NotBuilt.Warn("BattleManager.ToNormalState");

    public void ToSelectState(int uuid, int areaIndex, int cardIndex, BattleEnum.BattleState state) => NotBuilt.Warn("BattleManager.ToSelectState");

    public void ShowBattleWarning(int uuid) => NotBuilt.Warn("BattleManager.ShowBattleWarning");

    public void CloseBattleWarning() => NotBuilt.Warn("BattleManager.CloseBattleWarning");

    public void ShowLookAtTopPanel() => NotBuilt.Warn("BattleManager.ShowLookAtTopPanel");

    public void ShowChangeCardPanel(bool bFirst) => NotBuilt.Warn("BattleManager.ShowChangeCardPanel");

    public void RoundStart(bool bMine, bool bTurboTime) => NotBuilt.Warn("BattleManager.RoundStart");

    public void RoundFinish(bool bMine) => NotBuilt.Warn("BattleManager.RoundFinish");

    public void CheckCanFinishRound() => NotBuilt.Warn("BattleManager.CheckCanFinishRound");

    public void SetExtraTurnLight(bool isActive, bool isMine) => NotBuilt.Warn("BattleManager.SetExtraTurnLight");

    public void PlayVS() => NotBuilt.Warn("BattleManager.PlayVS");

    public void SetCardBack(int cardbackM, int cardbackE) => NotBuilt.Warn("BattleManager.SetCardBack");

    public void HideAreaChooseMark(bool bForce) => NotBuilt.Warn("BattleManager.HideAreaChooseMark");

    public void HideUnderAttackLight() => NotBuilt.Warn("BattleManager.HideUnderAttackLight");

    public void SetUnderAttackLight(BattleEnum.SkillTargetType target, int areaIndex, int ignoreUUID, bool bShowAreaLight) => NotBuilt.Warn("BattleManager.SetUnderAttackLight");

    public void ShowHandCardInBattle(bool bShow, int uuid, bool bMine, int areaIndex, int cardIndex, System.Numerics.Vector3 oriPos, BattleEnum.CardType type) => NotBuilt.Warn("BattleManager.ShowHandCardInBattle");

    /// <summary>
    /// Returns the origin for any card, which a caller cannot tell from a real position there.
    /// </summary>
    public System.Numerics.Vector3 CardFloat(BattleEnum.CardType type, int uuid, bool isDead, bool showEffect)
    {
        NotBuilt.Warn("BattleManager.CardFloat");
        return System.Numerics.Vector3.Zero;
    }

    public void TableToHand() => NotBuilt.Warn("BattleManager.TableToHand");

    public void SpellBomb(int uuid, int damage) => NotBuilt.Warn("BattleManager.SpellBomb");

    /// <summary>
    /// Hands the text back unchanged, null included, so the caller can go on using the result as
    /// its description.
    /// </summary>
    public string ChangeDescriptionValue(Scene.HandCard hc, string text)
    {
        NotBuilt.Warn("BattleManager.ChangeDescriptionValue");
        return text;
    }

    public void BattleClearHand() => NotBuilt.Warn("BattleManager.BattleClearHand");
}
