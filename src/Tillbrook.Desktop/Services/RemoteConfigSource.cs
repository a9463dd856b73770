using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Services.RemoteConfig;

namespace Tillbrook.Desktop.Services;

/// <summary>The remote configuration as one JSON object of key to text, at a URL or in a file. The last good answer is cached.</summary>
/// <param name="source">An <c>http(s)</c> URL, or a file; a relative path starts in the data folder. Empty for none.</param>
public sealed class RemoteConfigSource(App app, string source) : IRemoteConfig
{
    private const int MostBytes = 32 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly SaveFile _cache = new(app.DataFolder.PathOf("remote-config-cache.json"));
    private readonly Uri? _url = source.Contains("://", StringComparison.Ordinal) && Uri.TryCreate(source, UriKind.Absolute, out var url) ? url : null;
    private Dictionary<string, string>? _fetched;

    public bool HasSource => !string.IsNullOrWhiteSpace(source);
    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    public DependencyStatus CheckDependencies() =>
        _url is null or { Scheme: "https" or "http" or "file" } ? DependencyStatus.Available : DependencyStatus.UnsupportedSource;

    public async Task<FetchResult> FetchAsync()
    {
        if (_url is null or { IsFile: true })
        {
            string path = _url?.LocalPath ?? app.DataFolder.PathOf(source);
            _fetched = await Background.Run(() => Parse(File.ReadAllText(path)));
            return FetchResult.Success;
        }

        if (!app.Device.IsInternetReachable)
            throw new HttpRequestException("There is no network");

        (var result, _fetched) = await Background.Run(() => Download(_url));
        return result;
    }

    public bool ActivateFetched()
    {
        if (_fetched == null)
            return false;

        Values = _fetched;
        _cache.Write(JsonConvert.SerializeObject(_fetched, Formatting.Indented));
        return true;
    }

    public bool ActivateCached()
    {
        Values = _cache.Read(Parse) ?? [];
        return true;
    }

    public Task<string> GetInstallationTokenAsync() => Task.FromResult(Guid.NewGuid().ToString("N"));

    private static async Task<(FetchResult, Dictionary<string, string>?)> Download(Uri url)
    {
        using var client = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = MostBytes };
        using var response = await client.GetAsync(url);
        if (response.IsSuccessStatusCode)
            return (FetchResult.Success, Parse(await response.Content.ReadAsStringAsync()));
        return (response.StatusCode == HttpStatusCode.TooManyRequests ? FetchResult.Throttled : FetchResult.Error, null);
    }

    /// <summary>A value that is written as JSON in place of a text, a table for instance, is taken as its JSON text.</summary>
    private static Dictionary<string, string> Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader).Properties().ToDictionary(entry => entry.Name, entry => entry.Value.Type switch
        {
            JTokenType.String => (string)entry.Value!,
            JTokenType.Null => "",
            _ => entry.Value.ToString(Formatting.None),
        });
    }
}
