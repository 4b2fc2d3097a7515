using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Account;

public sealed partial class FirstLookPlaythrough
{
    private const string ClosingMarks = "，。、！？；：）」』》,.!?;:)";

    // Every card of the set on the real face, in this language: no rules text ends on a lone Chinese character or
    // mark. A lone Latin word may end it where taking the word before along would leave that line under half full.
    private void CardTexts()
    {
        var holder = SceneLoaderMain.GetInst()!.guideUIRoot;
        var node = Game.Resources.Instantiate(CardCommonUI.Template3DPath, holder)!;
        node.LocalScale = new Vector3(400);
        var face = node.GetComponent<CardCommonUI>()!;
        var orphans = new List<string>();
        var count = 0;
        foreach (var table in new[] { CardCI.TroopTable, CardCI.SpellTable, CardCI.ArtifactTable })
        {
            if (!ConfigData.m_ConfigData.TryGetValue(table, out var rows)) continue;
            foreach (var id in rows.m_Data.Keys)
            {
                face.InitCard(id, CardEnum.CardEntityType.VirtualCard);
                Host.Step();
                count++;
                var lines = face.Description.Layout.LineTexts();
                if (lines.Count > 1 && IsLonePiece(lines[^1])) orphans.Add($"{id}: {string.Join(" / ", lines)}");
            }
        }
        Node.Destroy(node);
        Host.Step();
        if (count == 0) throw new PlaythroughFailure("no card reached the face");
        if (orphans.Count > 0) throw new PlaythroughFailure($"rules text ending on a lone piece:{Environment.NewLine}  {string.Join(Environment.NewLine + "  ", orphans)}");
    }

    private static bool IsLonePiece(string line)
    {
        var bare = line.Trim().TrimEnd(ClosingMarks.ToCharArray());
        if (bare.Length == 0) return true;
        if (TextLayout.IsCjk(bare)) return bare.Length == 1 || (bare.Length == 2 && char.IsSurrogatePair(bare, 0));
        return false;
    }
}
