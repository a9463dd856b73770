namespace Tillbrook.Content.Kits.Ui;

/// <summary>Which canvas is drawn over which.</summary>
public static class Order
{
    // In the world.
    public const int FieldButton = 0;
    public const int WorldLabel = 10;
    public const int WorldPanel = 20;

    // On the screen.
    public const int MainScreen = 100;
    public const int EventList = 110;
    public const int Window = 200;

    /// <summary>Over the windows, so that a greeting is cheered, and under a tutorial's hand and sentence.</summary>
    public const int Celebration = 250;

    public const int Tutorial = 300;
    public const int FlyingReward = 400;
    public const int Curtain = 500;
    public const int Video = 600;
    public const int Notice = 700;
}
