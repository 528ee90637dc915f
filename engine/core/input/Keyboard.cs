namespace Vantorel.Engine;

public enum EditKey { Backspace, Delete, Left, Right, Home, End }

/// <summary>Something that can be typed into.</summary>
public interface IKeyHandler
{
    void OnText(string typed);

    void OnKey(EditKey key);
}

/// <summary>The running game's keyboard, which serves only to edit text. The host hands what is typed to the focus.</summary>
public static class Keyboard
{
    public static IKeyHandler? Focus
    {
        get => GameLoop.Current.Single<State>().Focus;
        set => GameLoop.Current.Single<State>().Focus = value;
    }

    private sealed class State
    {
        public IKeyHandler? Focus { get; set; }
    }
}
