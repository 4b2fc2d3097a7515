/*
 * Gives tutorial tests small step and trigger tables and a NewbieMgr in a known state. The
 * constructor resets before it installs the tables, and Dispose resets before it disposes of them;
 * tests that need only the clean state call the static Reset.
 */
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Tests.Tutorial;

/// <summary>Small guide tables and a clean tutorial state, put back afterwards.</summary>
internal sealed class GuideFixture : IDisposable
{
    /// <summary>
    /// Row joins its cells in this same order, so a column added or moved here needs the same
    /// change there.
    /// </summary>
    public const string StepHeader = "ID\tGuideType\tCondition\tCondition2\tCondition3\tNextStep\tFinishOperate\tShowTime\tDelayCanClick\tIsForce\tIsCloseBoxlider\tHeroIconType\tHeroIconName\tCanvas\tWidget";
    private readonly CardTables _tables = new();

    /// <summary>
    /// The default trigger row leads to step 99 from position None, and the note table has a header
    /// but no rows.
    /// </summary>
    public GuideFixture(string steps, string triggers = "ID\tguidePosID\tparam1\tparam2\tparam3\tparam4\tguideStep\nz\tNone\t\t\t\t\t99\n")
    {
        Reset();
        _tables.Tables(("Guide_Common", StepHeader + "\n" + steps), ("GuidePos_Common", triggers), ("Lan_GuideNote_Client", "ID\tNoteContent\n"));
    }

    /// <summary>
    /// IsForce goes back to true, unlike the other flags. Battle becomes a new FakeGuideBattle, so
    /// a test with its own fake must assign it after this call.
    /// </summary>
    public static void Reset()
    {
        NewbieMgr.m_guideInfoConf = null;
        NewbieMgr.currGuideStep = "";
        NewbieMgr.preStep = "";
        NewbieMgr.RoundEndCheck = "";
        NewbieMgr.IsInGuide = false;
        NewbieMgr.IsForce = true;
        NewbieMgr.currGuideId = 0;
        NewbieMgr.InitRound();
        NewbieMgr.ClearStates();
        NewbieMgr.Battle = new FakeGuideBattle();
    }

    /// <summary>A step row: its id, then the columns of the header in order.</summary>
    public static string Row(string id, string type = "", string condition = "", string condition2 = "", string condition3 = "",
        string next = "", string finish = "", string showTime = "", string delayClick = "", string force = "", string boxlider = "",
        string iconType = "", string iconName = "", string canvas = "", string widget = "") =>
        string.Join('\t', id, type, condition, condition2, condition3, next, finish, showTime, delayClick, force, boxlider, iconType, iconName, canvas, widget) + "\n";

    public void Dispose()
    {
        Reset();
        _tables.Dispose();
    }
}
