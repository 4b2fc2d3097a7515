using System.Text.Json;
using System.Text.Json.Nodes;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Overlays;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>Fills the harness's hooks from the client's own code: its language preference, its content address and its covers.</summary>
public static class ClientWiring
{
    /// <summary>Sets every hook; run once before a playthrough starts.</summary>
    public static void Apply()
    {
        ClientHooks.UseLanguage = (prefs, language) => prefs.SetInt(ApplicationConst.LanguageKey, language == "en" ? 0 : 1);
        ClientHooks.PointClientAt = PointAt;
        ClientHooks.CoverIsUp = () => CoverPanel.IsUp || Connecting.GetInst()?.IsShowing == true;
    }

    // The built-in start-up settings name the content server; a playthrough's stand-in listens elsewhere.
    private static void PointAt(StandInAddresses addresses)
    {
        if (addresses.Content == null) return;
        var text = File.ReadAllText(Path.Combine(RepositoryPaths.Content, "builtin", "Text", "StaticInfo.json"));
        var info = JsonNode.Parse(text)!.AsObject();
        var base_ = addresses.Content.GetLeftPart(UriPartial.Authority);
        info["CdnUrl"] = new JsonArray(base_ + "/channel/{0}.json?r={1}");
        Game.Resources.OverrideText(ApplicationConst.StaticInfoPath, info.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }
}
