/*
 * Turns the SDL events queued for one window into calls on the game's shared Pointer and Keyboard.
 * Each Poll first matches SDL's text input to the keyboard focus and clears the touches' movement,
 * then passes the events one by one to Handle. Positions leave here in screen pixels counted from
 * the bottom left, while SDL counts from the top left. IsClosed drains the same queue but drops
 * what it reads, so it suits only a wait in which the game takes no input.
 */
using SDL;
using static SDL.SDL3;

namespace Vantorel.Engine.Sdl;

/// <summary>Hands a window's mouse, touch and keyboard events to the game.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    private bool _isTyping;

    /// <summary>Empties the event queue; false when the player has closed the window.</summary>
    public bool Poll()
    {
        FollowKeyboardFocus();
        var touches = Pointer.Touches;
        // A resting finger sends no event, so without this its last movement would be repeated in
        // every later frame.
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Delta = Vector2.Zero };

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) return false;
            // The event is passed as an argument because C# lets no lambda capture a local whose
            // address is taken.
            Log.Guard((Input: this, Event: next), static received => received.Input.Handle(received.Event));
        }

        return true;
    }

    /// <summary>Empties the event queue, and hands the game none of it; true when the player has closed the window.</summary>
    public static bool IsClosed()
    {
        var isClosed = false;
        SDL_Event next;
        while (SDL_PollEvent(&next)) isClosed |= next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
        return isClosed;
    }

    private static EditKey? ToEditKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        _ => null,
    };

    private static void TrackFinger(SDL_TouchFingerEvent finger, bool isDown)
    {
        var touches = Pointer.Touches;
        // SDL gives fingers as fractions of the window: (0.25, 0.25) on 1280 by 720 becomes (320,
        // 540).
        var position = new Vector2(finger.x, 1 - finger.y) * Screen.Size;
        var index = touches.FindIndex(touch => touch.Id == (ulong)finger.fingerID);
        // Motion of an unknown finger adds it too, and a lift of one does nothing. Movements
        // within one poll add up: x from 100 to 104 to 110 leaves a delta of 10.
        if (index < 0 && isDown) touches.Add(new Touch((ulong)finger.fingerID, position, Vector2.Zero));
        else if (index >= 0 && !isDown) touches.RemoveAt(index);
        else if (index >= 0)
            touches[index] = new Touch(touches[index].Id, position, touches[index].Delta + position - touches[index].Position);
    }

    private void Handle(SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.button == SDL_BUTTON_LEFT:
                Pointer.Press(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.button == SDL_BUTTON_LEFT:
                Pointer.Release(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.TurnWheel(ToScreen(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y - input.wheel.x);
                break;
            // During a drag the pointer keeps its last place; otherwise it moves to a point
            // outside the screen.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Pointer.IsDown:
                Pointer.Move(new Vector2(-1));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                TrackFinger(input.tfinger, isDown: true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                TrackFinger(input.tfinger, isDown: false);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Focus?.OnText(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToEditKey(input.key.key) is { } key:
                Keyboard.Focus?.OnKey(key);
                break;
        }
    }

    private Vector2 ToScreen(float x, float y)
    {
        // Mouse events come in window units: at density 2 and a height of 1440 pixels, y 100
        // becomes 1240.
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    private void FollowKeyboardFocus()
    {
        // Focus passing straight from one holder to another changes nothing here, so SDL is called
        // only when typing starts or ends.
        if (_isTyping == (Keyboard.Focus != null)) return;
        _isTyping = !_isTyping;
        _ = _isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }
}
