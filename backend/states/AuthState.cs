/*
 * Entering the state queues the acknowledgement and then a guest login, and Update polls the
 * receiver until the answer arrives. OnAnswer either refuses the login, throws on incomplete data,
 * or hands the profile, the server time and the configuration on in that order. A refusal closes
 * the connection and then tells the loading flow why.
 */
namespace Vantorel.Backend.StateMachine;

/// <summary>Logs in as a guest, and delivers the profile, the configuration and the server's time.</summary>
public sealed class AuthState : BaseBackendState
{
    private const int AuthVersion = 1;

    /// <summary>
    /// Kept in a field so that polling on each tick does not create a new delegate.
    /// </summary>
    private readonly Action<string?> _onAnswer;

    public AuthState(BackendCore backendCore) : base(backendCore) => _onAnswer = OnAnswer;

    public override ClientStateType StateType => ClientStateType.Auth;

    public override void OnEnterState()
    {
        base.OnEnterState();
        GuestAuthorize();
    }

    public void GuestAuthorize() => BackendCore.Sender.SendAuthorize(
        "Guest", BackendCore.UserDeviceInfo.DeviceUniqueIdentifier ?? "", id: "", AuthVersion, DiscoveryFrames.ProductVersion, locale: 0);

    /// <summary>
    /// One login expects one answer: none waiting does nothing, and two waiting at once throw.
    /// </summary>
    public override void Update() => BackendCore.Receiver.HandleAuthorizeResultRpc(_onAnswer, 1);

    private void OnAnswer(string? data)
    {
        LogSystem.Dbg($"Is Authorized: {!string.IsNullOrEmpty(data)}");
        if (string.IsNullOrEmpty(data))
        {
            LogSystem.Info("NEED UPDATE");
            Refuse(new AuthRefusal(AuthRefusalReason.UpdateRequired));
            return;
        }

        var answer = Json.Read<AuthData?>(data) ?? throw new InvalidDataException("The login's answer holds no data.");
        // Any value but 0 counts as a ban; it is not compared with the current time.
        if (answer.BanEnd != 0)
        {
            LogSystem.Info("IS BANNED");
            Refuse(new AuthRefusal(AuthRefusalReason.Banned, answer.BanReason));
            return;
        }

        // Checked before anything is applied, so an answer without a profile id or configuration
        // leaves the profile and the clock untouched.
        if (answer is not { Profile.id: not null, Configs: not null })
            throw new InvalidDataException("The login's answer lacks a profile.");
        BackendCore.DeserializeProfile(answer.Profile);
        LogSystem.Dbg("Received PlayerProfile");
        LogSystem.Dbg("Go to meta");

        // The loading flow may go on inside these calls, so the clock is set first.
        BackendCore.GameTime.SetServerTime(answer.ServerTime);
        BackendCore.C.Loading?.ConfigsLoaded(answer.Configs);
        BackendCore.C.Loading?.AuthCompleted();
    }

    private void Refuse(AuthRefusal refusal)
    {
        BackendCore.B.CloseConnection(reportAsLost: false, $"the login was refused ({refusal.Reason})");
        BackendCore.C.Loading?.AuthRefused(refusal);
    }
}
