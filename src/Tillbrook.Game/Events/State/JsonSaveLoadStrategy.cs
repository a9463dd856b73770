namespace Tillbrook.Game.Events.State;

/// <summary>
/// Keeps the state as JSON in a save file: replaced whole, the last good copy kept as <c>.bak</c>, and a file that cannot
/// be read set aside before anything takes its place.
/// </summary>
public sealed class JsonSaveLoadStrategy : ISaveLoadStrategy
{
    private readonly StateMigrationManager _migrations = new();
    private readonly Dictionary<string, SaveFile> _files = [];

    public Task<bool> SaveUserState(UserAccountState state, string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("Invalid path. Cannot save user state.");
            return Task.FromResult(false);
        }

        state.Version = App.Version;
        FileAt(path).Write(UserAccountStateConverter.Write(state));
        return Task.FromResult(true);
    }

    public Task<UserAccountState?> GetUserState(string path) => Task.FromResult(FileAt(path).Read(Parse));

    /// <summary>A state that is not valid, or cannot be migrated, counts as unreadable.</summary>
    private UserAccountState? Parse(string text)
    {
        var state = UserAccountStateConverter.Read(text);
        if (!state.IsValid)
            return null;

        if (state.Version != App.Version)
            _migrations.Migrate(ref state);
        return state;
    }

    private SaveFile FileAt(string path)
    {
        if (!_files.TryGetValue(path, out var file))
            _files[path] = file = new SaveFile(path);
        return file;
    }
}
