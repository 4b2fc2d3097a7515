/*
 * Checks the path from a sound table row to a playable item. AudioInitializer reads the rows and
 * sets delay and loop on the player's items, while AudioData turns an id or a path into an item
 * name. The first tests use small made-up tables; the later ones load the shipped content and look
 * for rows, cards and calls in the client source that lead to no sound. These collect their faults
 * in a list, so one run reports them together.
 */
using System.Text.RegularExpressions;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.Framework;

[Collection(ConfigCollection.Name)]
public sealed partial class AudioTablesTests
{
    private const string Header = "ID\tPath\tDelay\tIsLoop";
    private const string CardHeader = "ID\tBorn\tBornDelay\tBornVoice\tBornVoiceDelay\tLand\tLandDelay\tDead\tDeadDelay";

    /// <summary>
    /// Builds the full set of six tables, since a missing one makes InitAudio throw. Tables a test
    /// does not care about get one valid row, and an empty music or card argument falls back to
    /// such a row as well.
    /// </summary>
    private static (string, string)[] SoundTables(string ui, string music = "", string card = "") =>
    [
        ("UISound_Client", Header + "\n" + ui),
        ("BattleCommonSound_Client", Header + "\nx\tSound\\Battle\\turn001\t\t0"),
        ("SpecialEffectSound_Client", Header + "\nx\tSound\\Effect\\EftHeal\t\t0"),
        ("BackgroundMusic_Client", Header + "\n" + (music.Length > 0 ? music : "x\tSound\\Music\\bgm002\t\t1")),
        ("GuideSound_Client", Header + "\nx\tSound\\Guide\\guide001\t\t0"),
        ("CardSound_Client", CardHeader + "\n" + (card.Length > 0 ? card : "10001\t\t\t\t\t\t\t\t")),
    ];

    [Theory]
    [InlineData("Sound\\UI\\deck005", "deck005", "deck005")]
    [InlineData("Sound/UI/deck005", "deck005", "deck005")]
    [InlineData("Sound/UI\\deck005", "deck005", "deck005")]
    [InlineData("deck005", "", "deck005")]
    [InlineData("", "", "")]
    public void A_path_names_its_item_by_its_last_component(string path, string byId, string byPath)
    {
        using var rig = new AudioRig();
        rig.Tables.Tables(SoundTables($"a\t{path}\t\t0"));

        // A bare deck005 is where the two lookups part: by id it counts as having no sound, while
        // the path overload returns it unchanged.
        Assert.Equal(byId, AudioData.GetAudioName(AudioEnum.Type.UI, "a"));
        Assert.Equal(byPath, AudioData.GetAudioName(path));
        Assert.Equal("", AudioData.GetAudioName(AudioEnum.Type.UI, "absent"));
    }

    [Fact]
    public void Rows_set_their_items_delay_and_loop_flag()
    {
        using var rig = new AudioRig();
        rig.Tables.Tables(SoundTables(
            "a\tSound\\UI\\deck005\t0.25\t1\nb\tSound\\UI\\deck001\t\tyes",
            music: "m\tSound\\Music\\bgm001\t\t0",
            card: "10001\tSound\\Card\\card_born_fire\t0.5\t\t\tSound\\Card\\card_land_light\t\tcard_dead_fire\t"));
        AudioInitializer.InitAudio();

        var items = rig.Player.Items;
        Assert.Equal((0.25f, true), (items["deck005"].Delay, items["deck005"].Loop));
        // An empty delay reads as zero, and "yes" does not switch looping on as 1 does.
        Assert.Equal((0f, false), (items["deck001"].Delay, items["deck001"].Loop));
        Assert.False(items["bgm001"].Loop);
        Assert.Equal(0.5f, items["card_born_fire"].Delay);
        // Unlike a UI row, a card column may hold the bare item name without any folder.
        Assert.Equal("card_dead_fire", AudioData.GetAudioName(AudioEnum.CardType.Dead, "10001"));
        Assert.Equal("", AudioData.GetAudioName(AudioEnum.CardType.BornVoice, "10001"));

        // The row's delay holds the sound back (rendered ahead, as after its first play, so that it starts on time).
        _ = items["deck005"].Clip;
        rig.Manager.PlayUI("a");
        // The delay is 0.25 seconds, so the first 0.2 are silent and the sound starts 0.05 into
        // the second stretch.
        Assert.Equal(0f, rig.Play(0.2));
        Assert.True(rig.Play(0.2) > 0.01f);
    }

    [Fact]
    public void A_missing_table_or_a_delay_that_is_no_number_stops_the_initialisation()
    {
        using var rig = new AudioRig();
        // Only the UI table is loaded, so the initialisation fails on a table it cannot find.
        rig.Tables.Tables(("UISound_Client", Header + "\na\tSound\\UI\\deck005\t0.1\t0"));
        Assert.Throws<KeyNotFoundException>(AudioInitializer.InitAudio);

        rig.Tables.Tables(SoundTables("a\tSound\\UI\\deck005\tsoon\t0"));
        // Called directly with the full set of tables loaded, so that the unreadable delay is the
        // one thing left to fail on.
        Assert.Throws<FormatException>(AudioInitializer.UpdateAudioItems);
    }

    [Fact]
    public void Every_sound_row_names_a_sound_the_recipes_make_and_every_card_has_its_sounds()
    {
        using var rig = new AudioRig().Content();
        var items = rig.Player.Items;
        var faults = new List<string>();
        foreach (AudioEnum.Type type in Enum.GetValues<AudioEnum.Type>())
        {
            // Card rows hold several sounds, one column for each kind, so they are checked card by
            // card further down.
            if (type == AudioEnum.Type.Card)
                continue;
            var table = ConfigData.GetValue(AudioData.TableOf(type));
            // A row without a usable path gives the empty name, which matches no item, so it is
            // reported just like a name that no recipe makes.
            faults.AddRange(table.m_Data.Keys.Where(id => !items.ContainsKey(AudioData.GetAudioName(type, id))).Select(id => $"{type} {id}"));
        }
        // The ids come from the card tables rather than the sound table, so a card with no sound
        // row at all is found too.
        var cards = new[] { "TroopCard_Common", "SpellCard_Common", "ArtifactCard_Common" }.SelectMany(t => ConfigData.GetValue(t).m_Data.Keys);
        foreach (var card in cards)
        {
            foreach (var kind in Enum.GetValues<AudioEnum.CardType>())
            {
                var name = AudioData.GetAudioName(kind, card);
                // A name that is given must belong to an item. A missing name is a fault as well,
                // except for the born voice, which a card may lack.
                if (name.Length > 0 ? !items.ContainsKey(name) : kind != AudioEnum.CardType.BornVoice)
                    faults.Add($"card {card} {kind} '{name}'");
            }
        }
        Assert.Empty(faults);
        Assert.Empty(rig.Warnings);
    }

    /// <summary>
    /// Groups 1 and 2 hold the method and id of a direct call, groups 3 and 4 the type and id where
    /// both are passed on as arguments. Only ids written as literals match; one built at run time
    /// is not checked.
    /// </summary>
    [GeneratedRegex("""\.(PlayUI|PlayBattleCommon|PlaySpecialEffect|PlayMusic|PlayGuide|StopSpecialEffect)\(\s*"([^"]+)"|AudioEnum\.Type\.(\w+),\s*"([^"]+)"\)""")]
    private static partial Regex SoundCall();

    [Fact]
    public void Every_sound_id_the_client_asks_for_by_name_is_in_its_table()
    {
        using var rig = new AudioRig().Content();
        // The source tree is looked for beside the content folder, so this test needs a checkout
        // and not just the built output.
        var source = Path.Combine(Path.GetDirectoryName(AudioRig.ContentFolder)!, "src", "Client");
        var faults = new List<string>();
        var asked = 0;
        // The audio code's own folder is left out, so the calls checked are those of its users.
        var own = Path.Combine(source, "framework", "Audio");
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories).Where(f => !f.StartsWith(own, StringComparison.Ordinal)))
        {
            foreach (Match m in SoundCall().Matches(File.ReadAllText(file)))
            {
                var (call, id) = m.Groups[1].Success ? (m.Groups[1].Value, m.Groups[2].Value) : (m.Groups[3].Value, m.Groups[4].Value);
                // Both spellings of a type lead to the same table. Whatever is not named here is
                // looked up as a special effect, including PlaySpecialEffect and
                // StopSpecialEffect, so a new play method needs its own case.
                var type = call switch
                {
                    "PlayUI" or "UI" => AudioEnum.Type.UI,
                    "PlayBattleCommon" or "BattleCommon" => AudioEnum.Type.BattleCommon,
                    "PlayMusic" or "BackgroundMusic" => AudioEnum.Type.BackgroundMusic,
                    "PlayGuide" or "Guide" => AudioEnum.Type.Guide,
                    _ => AudioEnum.Type.SpecialEffect,
                };
                asked++;
                if (AudioData.GetAudioName(type, id).Length == 0)
                    faults.Add($"{Path.GetFileName(file)}: {type} {id}");
            }
        }
        // A pattern that no longer matches the calls would find nothing to check.
        Assert.NotEqual(0, asked);
        Assert.Empty(faults);
    }
}
