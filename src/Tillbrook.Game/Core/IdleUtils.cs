using System.Text;

namespace Tillbrook.Game.Core;

/// <summary>The formats and small conversions that the whole game shares.</summary>
public static partial class IdleUtils
{
    /// <summary>By name, ignoring case. An unknown name is logged and gives the default.</summary>
    public static T ConvertToEnum<T>(string value) where T : struct, Enum
    {
        if (!Enum.TryParse(value, ignoreCase: true, out T result))
            Log.Warning("Invalid enum value: " + value);
        return result;
    }

    /// <summary>WorkersWalkFaster becomes "Workers Walk Faster".</summary>
    public static string ConvertToStrWithSpaces(Enum enumValue)
    {
        var words = new StringBuilder();
        foreach (char letter in enumValue.ToString())
        {
            if (char.IsUpper(letter) && words.Length > 0 && words[^1] != ' ')
                words.Append(' ');
            words.Append(letter);
        }

        return words.ToString();
    }

    /// <summary>Replaces the first occurrence only.</summary>
    public static string ReplaceText(string source, string find, string replace)
    {
        int at = source.IndexOf(find, StringComparison.Ordinal);
        return at < 0 ? source : string.Concat(source.AsSpan(0, at), replace, source.AsSpan(at + find.Length));
    }

    public static SystemLanguage GetDeviceLanguage() => App.Current.Device.Language;

    public static class EnumHelper
    {
        public static T GetLastEnumValue<T>() where T : struct, Enum => Enum.GetValues<T>().Max();
    }
}
