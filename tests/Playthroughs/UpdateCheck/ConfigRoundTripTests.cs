/*
 * Parses the packed configuration in each of two languages and compares the resulting registry
 * with the source tables, cell by cell. The parser fills the static ConfigData.m_ConfigData, which
 * the test reads back and clears at the end, while a log listener collects errors that would
 * otherwise pass unnoticed.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.Playthroughs.UpdateCheck;

[Collection(UpdateCheckCollection.Name)]
public sealed class ConfigRoundTripTests
{
    [Theory]
    [InlineData(false, "_CN", "_EN")]
    [InlineData(true, "_EN", "_CN")]
    public void EveryContentTableReadsBackCellForCell(bool english, string own, string other)
    {
        var content = ContentSet.Load(ContentSet.FindFolder(null));
        var errors = new List<string>();
        void OnLog(LogEntry entry)
        {
            if (entry.Kind == LogKind.Error)
            {
                errors.Add(entry.Message);
            }
        }
        Log.AddListener(OnLog);
        try
        {
            // Parsing gets a clone, so nothing it does to the bytes can reach the loaded content.
            ConfigData.ParseConfig((byte[])content.PackedConfig.Clone(), english);
            // Keeps the language-neutral tables and those of the chosen language. With "_CN" as
            // own suffix, a table "Lan_X_CN" is expected under the key "Lan_X".
            var expected = content.Tables.Values.Where(t => !t.Name.Contains("Lan_") || t.Name.EndsWith(own)).ToList();
            Assert.Equal(expected.Count, ConfigData.m_ConfigData.Count);
            foreach (var tsv in expected)
            {
                var name = tsv.Name.Contains("Lan_") ? tsv.Name[..^own.Length] : tsv.Name;
                var table = ConfigData.GetValue(name);
                // m_dicColKeys maps column name to position, so sorting by value restores the
                // source order.
                Assert.Equal(tsv.Columns, table.m_dicColKeys.OrderBy(c => c.Value).Select(c => c.Key));
                Assert.Equal(tsv.Rows.Select(r => r[0]), table.m_Data.Keys);
                foreach (var row in tsv.Rows)
                {
                    for (var i = 0; i < tsv.Columns.Count; i++)
                    {
                        // The key column is compared as written; in the others "#r" must have
                        // become a line break.
                        var cell = i == 0 ? row[i] : row[i].Replace("#r", "\n");
                        Assert.Equal(cell, table.GetValue(row[0], tsv.Columns[i]));
                    }
                }
            }
            Assert.DoesNotContain(ConfigData.m_ConfigData.Keys, k => k.EndsWith(other));
            Assert.Empty(errors);
        }
        finally
        {
            Log.RemoveListener(OnLog);
            ConfigData.m_ConfigData.Clear();
        }
    }
}
