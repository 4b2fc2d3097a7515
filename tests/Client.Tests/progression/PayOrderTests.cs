/*
 * Tests of the file in which PayData keeps unconfirmed orders, including what is left after a
 * broken write or in a damaged file. Each test has its own temporary folder behind
 * PathManager.PersistentDataPath, and the orders are read back from there through PayData or
 * directly with File. PayData.Instance is shared, so its BeforeReplace hook must be put back.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Progression.Store;
using ThreeTemples.Client.Tests.Framework;

namespace ThreeTemples.Client.Tests.Progression;

[Collection("client engine")]
public sealed class PayOrderTests : IDisposable
{
    private readonly ClientEngine _engine = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("tt-orders-").FullName;

    public PayOrderTests() => PathManager.PersistentDataPath = _folder;

    /// <summary>
    /// The hook and the path are static state and are reset before the folder they point into is
    /// deleted.
    /// </summary>
    public void Dispose()
    {
        PayData.Instance.BeforeReplace = _ => { };
        PathManager.PersistentDataPath = null!;
        Directory.Delete(_folder, recursive: true);
        _engine.Dispose();
    }

    /// <summary>
    /// A null read becomes an empty sequence here, so tests that care about an unreadable file call
    /// ReadOrderData themselves.
    /// </summary>
    private static IEnumerable<string> Ids() => PayData.Instance.ReadOrderData()?.Select(o => o.orderId) ?? [];

    [Fact]
    public void A_write_cut_short_loses_no_order_and_the_next_start_finds_them_all()
    {
        var pay = PayData.Instance;
        pay.SaveOrderData("gems_small", "A-1", "receipt-1", "sign-1");
        pay.SaveOrderData("gems_large", "A-2", "receipt-2", "sign-2");

        // The process dies after the new file is half written and before it replaces the old one.
        pay.BeforeReplace = temporary =>
        {
            File.WriteAllText(temporary, "{\"allOrderInfoList\": [{\"orderId\": \"A-");
            throw new IOException("killed");
        };
        Assert.Throws<IOException>(() => pay.SaveOrderData("gems_small", "A-3", "receipt-3", "sign-3"));
        pay.BeforeReplace = _ => { };

        Assert.Equal(["A-1", "A-2"], Ids());
        var second = pay.ReadOrderData()![1];
        Assert.Equal(("gems_large", "receipt-2", "sign-2"), (second.productId, second.receipt, second.sign));
        Assert.Contains("\"allOrderInfoList\"", File.ReadAllText(pay.JsonPath));
    }

    [Fact]
    public void A_confirmation_removes_the_first_matching_order_and_the_last_leaves_an_empty_list()
    {
        var pay = PayData.Instance;
        pay.DeleteOrderData("none");
        Assert.False(File.Exists(pay.JsonPath));
        pay.SaveOrderData("p", "B-1", "r", "s");
        // Both orders share an id and differ in the receipt, which tells which one the
        // confirmation took.
        pay.SaveOrderData("p", "B-1", "r2", "s2");
        new PayService().ProcessMessage(null!, Modes.LadderRecordTests.Message(PayService.DELETE_ORDER, b => b.writeUTF("B-1")));
        Assert.Equal("r2", Assert.Single(pay.ReadOrderData()!).receipt);
        pay.DeleteOrderData("B-1");
        Assert.Empty(pay.ReadOrderData()!);
        new PayService().ProcessMessage(null!, Modes.LadderRecordTests.Message(7, b => b.writeUTF("B-1")));
    }

    [Fact]
    public void An_unreadable_file_is_never_written_over()
    {
        var pay = PayData.Instance;
        File.WriteAllText(pay.JsonPath, "{ not json");
        Assert.Null(pay.ReadOrderData());
        pay.DeleteOrderData("C-1");
        Assert.Equal("{ not json", File.ReadAllText(pay.JsonPath));

        // Saving needs a fresh file, so the damaged one is moved aside under a new name with its
        // text intact.
        pay.SaveOrderData("p", "C-2", "r", "s");
        Assert.Equal(["C-2"], Ids());
        var aside = Assert.Single(Directory.GetFiles(_folder, PayData.FileName + ".unreadable-*"));
        Assert.Equal("{ not json", File.ReadAllText(aside));
    }
}
