using System.Globalization;
using Newtonsoft.Json;

namespace Tillbrook.Game.Core;

/// <summary>The time by the internet, which the player cannot wind forward; by the device when nobody answers.</summary>
public static class TimeService
{
    private const string JsonPath = "/api/timezone/Etc/UTC";
    private const int LongestAnswer = 64 * 1024;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);
    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = LongestAnswer };

    /// <summary>Never fails. It ends in a later frame even without a network, so callers behave the same on and off line.</summary>
    public static async Task<DateTime> GetNetTimeAsync()
    {
        var settings = GameSettings.Current;
        var (header, json) = (AddressOf(settings.TimeHeaderHost, "/"), AddressOf(settings.TimeJsonHost, JsonPath));
        var answer = await Background.Run(async () => await Ask(header, ReadDateHeader) ?? await Ask(json, ReadJsonTime));
        return answer ?? Time.UtcNow;
    }

    /// <summary>Null without a network or a host. Only this very machine, which has no certificate, is asked without TLS.</summary>
    internal static Uri? AddressOf(string host, string path)
    {
        if (!App.Current.Device.IsInternetReachable || !Uri.TryCreate($"https://{host}{path}", UriKind.Absolute, out var address))
            return null;
        return address.IsLoopback ? new Uri($"http://{host}{path}") : address;
    }

    /// <summary>Reads the instant that a member of a JSON answer holds. One without an offset is UTC.</summary>
    internal static DateTime ParseMember(string json, string member)
    {
        var verbatim = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        string text = JsonConvert.DeserializeObject<Dictionary<string, object?>>(json, verbatim)?.GetValueOrDefault(member) as string
            ?? throw new FormatException($"The answer has no '{member}'.");
        return DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).UtcDateTime;
    }

    internal static async Task<string> GetTextAsync(Uri address, TimeSpan timeout)
    {
        using var patience = new CancellationTokenSource(timeout);
        return await Client.GetStringAsync(address, patience.Token);
    }

    private static async Task<DateTime?> Ask(Uri? address, Func<Uri, Task<DateTime?>> read)
    {
        try
        {
            return address == null ? null : await read(address);
        }
        catch (Exception)
        {
            // Whatever went wrong, the next source is the remedy.
            return null;
        }
    }

    private static async Task<DateTime?> ReadDateHeader(Uri address)
    {
        using var patience = new CancellationTokenSource(Timeout);
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        return response.IsSuccessStatusCode ? response.Headers.Date?.UtcDateTime : null;
    }

    private static async Task<DateTime?> ReadJsonTime(Uri address) => ParseMember(await GetTextAsync(address, Timeout), "datetime");
}
