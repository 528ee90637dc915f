using Newtonsoft.Json;

namespace Vantorel.Backend;

/// <summary>The one object through which the game reaches the server. Game thread only.</summary>
public sealed class BackendCore
{
    private readonly TimeProvider _clock;

    public BackendCore(UserDeviceInfo userDeviceInfo, IConfigsContainer configsContainer, IStateSwitcher stateSwitcher, TimeProvider clock)
    {
        _clock = clock;
        GameTime = new GameTime(clock);
        B = new StateMachine.Misc.Backend(this, stateSwitcher, clock);
        UserDeviceInfo = userDeviceInfo;
        Configs = configsContainer;
    }

    public IConfigsContainer Configs { get; }
    public GameTime GameTime { get; }
    public UserDeviceInfo UserDeviceInfo { get; }
    public ServicesAddresses ServicesAddresses { get; } = new();
    public StateMachine.Misc.Backend B { get; }
    public IClientProvider C { get; } = new ClientProvider();
    public IScreenLocker? ScreenLocker { get; set; }

    /// <summary>Null until the first login, which precedes every screen that shows it; replaced by each later login.</summary>
    public Profile Profile { get; set; } = null!;

    public ClientSenderRpcManager Sender => B.ClientSenderRpcManager;
    public ClientReceiverRpcManager Receiver => B.ClientReceiverRpcManager;

    public LoaderState? Load => B.State as LoaderState;
    public AuthState? Auth => B.State as AuthState;
    public MetaState? Meta => B.State as MetaState;
    public MatchMakingState? MM => B.State as MatchMakingState;
    public BattleState? Battle => B.State as BattleState;
    public bool IsNotMetaState => Meta is null;

    /// <summary>What the readers of the server's packets and texts throw when these make no sense.</summary>
    public static bool IsBadData(Exception error) => error is InvalidDataException or JsonException or KESGeneratedException;

    /// <exception cref="InvalidDataException">A region of the profile is missing, or its inventory breaks a rule.</exception>
    public void DeserializeProfile(SerializedProfile serializedProfile)
    {
        var profile = new Profile(serializedProfile, _clock);
        if (!profile.IsWhole) throw new InvalidDataException("The server sent a profile with a region missing.");
        RequireRules(profile);
        Profile = profile;
    }

    /// <summary>Reads the inventory that the server sent and checks it against the rules, without giving it to any profile.</summary>
    /// <exception cref="InvalidDataException">The text holds no inventory, or one that breaks a rule.</exception>
    internal PlayerInventory ReadInventory(string profileId, string? serialized)
    {
        // The rules read an inventory through its profile, so it is tried on one of its own; that one reading is what is kept.
        var trial = new Profile(new SerializedProfile { id = profileId, inventory = serialized }, _clock);
        if (trial.Data.Inventory is null) throw new InvalidDataException("A profile update left a region empty.");
        RequireRules(trial);
        return trial.Data.Inventory;
    }

    /// <summary>Checks what the server sent before any screen reads it, since the screens trust the inventory's rules.</summary>
    /// <exception cref="InvalidDataException">The inventory breaks a rule.</exception>
    internal static void RequireRules(Profile profile)
    {
        try
        {
            profile.Validate();
        }
        catch (InvalidOperationException error)
        {
            throw new InvalidDataException($"The server sent an inventory that breaks a rule ({error.Message}).", error);
        }
    }
}
