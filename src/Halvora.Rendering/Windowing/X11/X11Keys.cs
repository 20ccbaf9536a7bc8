using System.Runtime.InteropServices;

namespace Halvora.Rendering.Windowing.X11;

/// <summary>What the X server's key symbols mean to the app: a key, and the character a symbol stands for.</summary>
internal static unsafe class X11Keys
{
    private static readonly Dictionary<nuint, Key> Keys = new()
    {
        [0xff1b] = Key.Escape,
        [0xff0d] = Key.Enter,
        [0xff8d] = Key.Enter,
        [0xff09] = Key.Tab,
        [0x0020] = Key.Space,
        [0xff08] = Key.Backspace,
        [0xffff] = Key.Delete,
        [0xff50] = Key.Home,
        [0xff57] = Key.End,
        [0xff51] = Key.Left,
        [0xff52] = Key.Up,
        [0xff53] = Key.Right,
        [0xff54] = Key.Down,
        [0xffe1] = Key.Shift,
        [0xffe2] = Key.Shift,
        [0xffe3] = Key.Control,
        [0xffe4] = Key.Control,
        [0x0031] = Key.One,
        [0x0032] = Key.Two,
        [0xffc9] = Key.F12,
    };

    private static readonly delegate* unmanaged<uint, uint> ToUtf32 = FindToUtf32();

    /// <summary>The key of an unshifted symbol, as the letter keys' are lower-case.</summary>
    public static Key? KeyOf(nuint symbol) =>
        symbol is >= 'a' and <= 'z' ? Key.A + (int)(symbol - 'a')
        : Keys.TryGetValue(symbol, out var key) ? key
        : null;

    /// <summary>The text a symbol types: every character that has a symbol, control characters none.</summary>
    public static string? TextOf(nuint symbol)
    {
        var code = ToUtf32 is not null ? ToUtf32((uint)symbol) : Latin1OrUnicode(symbol);
        if (code < 0x20 || code is >= 0x7f and < 0xa0 || code > 0x10ffff || code is >= 0xd800 and < 0xe000)
            return null;
        return char.ConvertFromUtf32((int)code);
    }

    /// <summary>Without the keyboard library only the symbols that carry their character in them are known.</summary>
    private static uint Latin1OrUnicode(nuint symbol) =>
        symbol is >= 0x20 and <= 0xff ? (uint)symbol
        : (symbol & 0xff000000) == 0x01000000 ? (uint)(symbol & 0x00ffffff)
        : 0;

    private static delegate* unmanaged<uint, uint> FindToUtf32() =>
        NativeLibrary.TryLoad("libxkbcommon.so.0", out var library)
        && NativeLibrary.TryGetExport(library, "xkb_keysym_to_utf32", out var function)
            ? (delegate* unmanaged<uint, uint>)function
            : null;
}
