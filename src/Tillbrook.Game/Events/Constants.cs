namespace Tillbrook.Game.Events;

/// <summary>Names the live events share with their content and their configuration document.</summary>
public static class Constants
{
    public static class Scenes
    {
        public const string EVENT_SCENE = "EventScene";
    }

    public static class StreamingAssets
    {
        /// <summary>The configuration that ships with the game, registered as an asset under this key.</summary>
        public const string EMBEDDED_CONFIG = "gameConfig.json";
    }

    public static class ConfigKeys
    {
        public const string SCHEDULED_EVENTS = "ScheduledEvents";
        public const string EVENT_CONFIGS = "EventConfigs";
        public const string CHALLENGE_EVENT_CONFIGS = "ChallengeEventConfigs";
        public const string CHALLENGE_CONFIGS = "ChallengeConfigs";
        public const string STAND_EVENT_CONFIGS = "StandEventConfigs";
        public const string OFFERS = "Offers";
    }

    public static class ColorHex
    {
        /// <summary>The colour of the time that an event has left.</summary>
        public const string SPECIAL_GREEN = "#2BAC43";
    }

    public static class ColorTheme
    {
        /// <summary>The bar of a claimed challenge.</summary>
        public static readonly Color THEMED_GREEN = new(76 / 255f, 227 / 255f, 134 / 255f, 1);

        /// <summary>The bar of a challenge still to claim.</summary>
        public static readonly Color THEMED_BLUE = new(98 / 255f, 197 / 255f, 1, 1);
    }
}
