namespace Tillbrook.Game.Services.Links;

public interface IWebPages
{
    /// <summary>Opens a page in the player's browser, or tells the player that it cannot.</summary>
    void Open(string url);
}

/// <summary>The store's own rating sheet. Both steps answer with what went wrong, or null.</summary>
public interface IStoreReview
{
    Task<string?> RequestAsync();

    /// <summary>Shows the sheet that was requested. The store may show nothing and still report no error.</summary>
    Task<string?> LaunchAsync();
}
