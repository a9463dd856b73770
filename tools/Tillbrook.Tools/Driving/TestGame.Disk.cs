using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tillbrook.Tools.Driving;

public sealed partial class TestGame
{
    public string PreferencesPath => Path.Combine(Folder, "preferences.json");

    /// <summary>The store as it stands on the disk: what a kill would leave.</summary>
    public JObject OnDisk() => JsonConvert.DeserializeObject<JObject>(
        File.ReadAllText(PreferencesPath), new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })!;

    /// <summary>The paths of the files that were set aside as damaged.</summary>
    public string[] DamagedFiles() => Directory.GetFiles(Folder, "*.damaged-*", SearchOption.AllDirectories);
}
