using System.Globalization;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Events.Stand;

public static class EnumExtensions
{
    /// <summary>"3 Small chests": the amount and the name of what it counts; other kinds have no name here.</summary>
    public static string ToName(this ItemType type, int amount)
    {
        string word = type switch
        {
            ItemType.BigBox => GetLocaleStr(amount == 1 ? "big_box" : "big_boxes"),
            ItemType.Box => GetLocaleStr(amount == 1 ? "box" : "boxes"),
            _ => "",
        };
        return string.Format(CultureInfo.InvariantCulture, "{0} {1}", amount, word);
    }

    public static string GetLocaleStr(string key) => LocalizationController.TranslateByKey(key);
}
