using Engine;
using Microsoft.Xna.Framework;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Desktop.Input;

/// <summary>Typed characters and the editing keys of the window, handed to the game's text fields.</summary>
public sealed class KeyboardBridge
{
    readonly KeyboardInput _keyboard;

    public KeyboardBridge(GameWindow window, KeyboardInput keyboard)
    {
        _keyboard = keyboard;
        window.TextInput += (_, e) => OnCharacter(e.Character);
        window.KeyDown += (_, e) => OnKey(e.Key);
    }

    // Control characters also arrive as keys; taking them from KeyDown alone keeps each press single.
    public void OnCharacter(char c)
    {
        if (!char.IsControl(c)) _keyboard.PushText(c);
    }

    public void OnKey(Keys key)
    {
        if (ToTextKey(key) is TextKey k) _keyboard.PushKey(k);
    }

    public static TextKey? ToTextKey(Keys key) => key switch
    {
        Keys.Back => TextKey.Backspace,
        Keys.Delete => TextKey.Delete,
        Keys.Enter => TextKey.Enter,
        Keys.Escape => TextKey.Escape,
        Keys.Left => TextKey.Left,
        Keys.Right => TextKey.Right,
        Keys.Home => TextKey.Home,
        Keys.End => TextKey.End,
        _ => null,
    };
}
