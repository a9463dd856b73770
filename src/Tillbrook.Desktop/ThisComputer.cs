/*
 * Describes the computer to the game as a Device, built from what the runtime reports. The network
 * state is read once per call of Describe, so a later change shows only through HasNetwork.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tillbrook.Desktop;

internal static class ThisComputer
{
    /// <summary>
    /// The id is the first 16 bytes of the hash, as 32 hex digits. It stays the same from run to
    /// run, and changes when the machine or the user is renamed. With isOffline set, the network is
    /// not even queried.
    /// </summary>
    public static Device Describe(bool isOffline) => new()
    {
        UniqueId = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"Tillbrook/{Environment.MachineName}/{Environment.UserName}")), 0, 16),
        Name = Environment.MachineName,
        Model = $"Desktop ({RuntimeInformation.OSArchitecture})",
        OperatingSystem = RuntimeInformation.OSDescription,
        Language = LanguageOf(CultureInfo.CurrentUICulture),
        IsInternetReachable = !isOffline && HasNetwork(),
    };

    public static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A failed query counts as no network.
            return false;
        }
    }

    /// <summary>
    /// The invariant culture reports "iv" and gets English. Every Chinese culture, traditional ones
    /// too, maps to ChineseSimplified.
    /// </summary>
    private static SystemLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "en" or "iv" => SystemLanguage.English,
        "de" => SystemLanguage.German,
        "fr" => SystemLanguage.French,
        "pt" => SystemLanguage.Portuguese,
        "es" => SystemLanguage.Spanish,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "zh" => SystemLanguage.ChineseSimplified,
        "uk" => SystemLanguage.Ukrainian,
        "ru" => SystemLanguage.Russian,
        "it" => SystemLanguage.Italian,
        "nl" => SystemLanguage.Dutch,
        "pl" => SystemLanguage.Polish,
        "tr" => SystemLanguage.Turkish,
        _ => SystemLanguage.Unknown,
    };
}
