/*
 * Reads back, field by field, the bytes EquipCardPanelData builds for saving a new deck and for
 * modifying a stored one. Each test prepares the singleton model, builds the message and walks a
 * ByteBuffer over it in write order, so a read that is added, dropped or moved shifts those after
 * it. Entry consumes one card as kind, id and count.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.Data;
using static ThreeTemples.Client.Cards.CardEnum.CardEntityType;

namespace ThreeTemples.Client.Tests.Cards;

[Collection(ConfigCollection.Name)]
public sealed class DeckMessageTests
{
    [Fact]
    public void ANewDeckIsSavedWithItsEntriesMergedByKey()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        CardData.GetInst().AddCard(VirtualCard, "10001", 1, false);
        var model = DeckEditingTests.Load(new CardInfo("10001", 2), new CardInfo("10003", 1, EntityCard));
        model.SetElement(new List<int> { 1, 3, 0 });
        // The unowned second copy of 10001 has its own entry, so the model holds 3 entries while
        // the message carries 2.
        Assert.Equal(3, model.m_currEquipCardInfoList.Count);

        var read = new ByteBuffer(model.BuildSaveMessage().getBytes());
        Assert.Equal(new[] { 3, 3, 1 }, new[] { read.readByte(), read.readByte(), read.readByte() });
        Assert.Equal("Water Deck", read.readUTF());
        // Three slots come first, then the number of merged entries.
        Assert.Equal(new[] { 1, 3, 0, 2 }, new[] { read.readByte(), read.readByte(), read.readByte(), read.readByte() });
        Assert.Equal("0 10001 2", Entry(read));
        Assert.Equal("1 10003 1", Entry(read));
        Assert.Equal(0, read.available());
    }

    [Fact]
    public void AChangedDeckSendsStoredKeysFirstThenNewOnes()
    {
        using var tables = new CardTables().Tables(CardFixture.Tables());
        // This deck becomes the baseline that the modify message is compared with.
        var stored = new CardGroupInfo
        {
            cardGroupId = 12,
            cardGroupName = "Ember",
            equipCardList = { new CardInfo("10001", 2), new CardInfo("10002", 1, EntityCard), new CardInfo("10003", 1) },
        };
        var model = EquipCardPanelData.GetInst();
        model.m_cardGroupItem = new CardGroupItem { CardGroupName = "Ember" };
        model.SetCardGroupInfo(stored);
        // UnloadCard also matches on validity, so the flag is read from the entry itself.
        model.UnloadCard(VirtualCard, "10003", model.m_currEquipCardInfoList[2].isValid);
        model.AddEquipCard(VirtualCard, "10006");

        var read = new ByteBuffer(model.BuildModifyMessage().getBytes());
        Assert.Equal((3, 4, 12, 0), (read.readByte(), read.readByte(), read.readInt(), read.readByte()));
        // The typed name equals the stored one, and an unchanged name goes out as an empty string.
        Assert.Equal("", read.readUTF());
        read.readBytes(3);
        Assert.Equal(3, read.readByte());
        // Stored keys are sent grouped by kind, kind 0 before kind 1. The unchanged 10001 is
        // included, and the removed 10003 appears with count 0.
        Assert.Equal(new[] { "0 10001 2", "0 10003 0", "1 10002 1" }, new[] { Entry(read), Entry(read), Entry(read) });
        Assert.Equal(1, read.readByte());
        Assert.Equal("0 10006 1", Entry(read));
        Assert.Equal(0, read.available());

        model.m_cardGroupItem = new CardGroupItem { CardGroupName = "Renamed" };
        read = new ByteBuffer(model.BuildModifyMessage().getBytes());
        // Skips the fields before the name: two bytes, a four-byte int and one byte, 7 in total.
        read.readBytes(7);
        Assert.Equal("Renamed", read.readUTF());
    }

    private static string Entry(ByteBuffer read) => $"{read.readByte()} {read.readUTF()} {read.readByte()}";
}
