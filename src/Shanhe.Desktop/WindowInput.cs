using SDL;
using Shanhe.Engine;
using Shanhe.Engine.Input;
using Shanhe.Engine.Rendering;
using static SDL.SDL3;

namespace Shanhe.Desktop;

/// <summary>Passes a window's events on to the stage's pointer and keyboard.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    private IKeyTarget? textTarget;
    private (Rect, Letterbox) textPlace;

    // Events are in the window's own units, which on a dense display are larger than pixels.
    private Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public void Pass(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Stage.Pointer.QueueMove(Letterbox.ToScreen(new(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.Pointer.QueuePress(Letterbox.ToScreen(new(happened.button.x, happened.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.Pointer.QueueRelease(Letterbox.ToScreen(new(happened.button.x, happened.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Stage.Pointer.QueueWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Stage.Pointer.QueueMove(Pointer.Away);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyFor(happened.key.key) is { } key:
                // A held key repeats in a text field, but must not close one panel after another.
                if (!happened.key.repeat || textTarget is not null) Stage.Keyboard.QueueKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Stage.Keyboard.QueueText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Stage.Keyboard.QueueComposition(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps text input and the input method on for just as long as something takes text.</summary>
    public void FollowFocus()
    {
        var focus = Stage.Keyboard.Focus;
        if (focus is not null) PlaceCandidates(focus.TextArea);
        if (focus == textTarget) return;

        // Stopping also drops what the input method was composing for the last field.
        SDL_StopTextInput(window);
        if (focus is not null) SDL_StartTextInput(window);
        textTarget = focus;
    }

    private static Key? KeyFor(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private void PlaceCandidates(Rect area)
    {
        var letterbox = Letterbox;
        if (textPlace == (area, letterbox)) return;
        textPlace = (area, letterbox);

        var corner = letterbox.ToWindow(new(area.X, area.Top));
        var size = area.Size * letterbox.Scale;
        var inWindow = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &inWindow, 0);
    }
}
