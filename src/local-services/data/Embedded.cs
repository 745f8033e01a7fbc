namespace MorrowGate.LocalServices;

/// <summary>The text files built into this assembly: schema steps, texts and the style sheet.</summary>
internal static class Embedded
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(
            typeof(Embedded).Assembly.GetManifestResourceStream(fileName) ?? throw new FileNotFoundException(fileName)
        );
        return reader.ReadToEnd();
    }
}
