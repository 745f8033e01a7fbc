namespace MorrowGate.Desktop;

/// <summary>A setting, or a file of settings, that the program cannot use.</summary>
/// <param name="Source">Where it is written: a file's path, a variable or an option of the command line.</param>
/// <param name="Key">The setting, such as Window:Height; empty when a whole file cannot be read.</param>
/// <param name="Value">What the setting was given.</param>
internal sealed record SettingsProblem(SettingsFault Fault, string Source, string Key = "", string Value = "");

internal enum SettingsFault
{
    /// <summary>The file is not JSON, or cannot be read at all.</summary>
    Unreadable,

    /// <summary>No setting has that name: most likely it is misspelt.</summary>
    Unknown,

    /// <summary>The value is not of the setting's kind, such as a word for a number.</summary>
    BadValue,

    /// <summary>An address that the program would have to download from is not an http or https one.</summary>
    NotWebAddress,
}
