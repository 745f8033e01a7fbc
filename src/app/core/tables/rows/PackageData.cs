namespace MorrowGate;

/// <summary>A package of parts, and whether the user owns it.</summary>
public sealed class PackageData : PACKAGE_DATA
{
    public bool isPaid_Mod;
}
