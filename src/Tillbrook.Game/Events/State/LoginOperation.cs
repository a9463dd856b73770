using Tillbrook.Game.Core.Assets;
namespace Tillbrook.Game.Events.State;

/// <summary>Reads the event state, or makes and saves a fresh one when there is none that can be read.</summary>
public sealed class LoginOperation : ILoadingOperation
{
    public string Description => "Login to server...";

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.3f);
        var container = ProjectContext.I.UserContainer;
        container.State = await GetAccountState(onProgress);
        onProgress?.Invoke(1);
    }

    public static async Task<UserAccountState> GetAccountState(Action<float>? onProgress = null)
    {
        var communicator = ProjectContext.I.UserStateCommunicator;
        var state = await communicator.GetUserState();
        onProgress?.Invoke(0.6f);
        if (state is { IsValid: true })
            return state;

        state = UserAccountState.GetInitial();
        await communicator.SaveUserState(state);
        return state;
    }
}
