namespace MorrowGate.GameState;

/// <summary>The questions and answers to list.</summary>
public sealed class SettingFAQStateParam : LoadStateParam
{
    public FaqStructure[] datas = [];
}
