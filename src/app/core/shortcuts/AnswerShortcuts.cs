using System.Diagnostics.CodeAnalysis;

namespace MorrowGate;

/// <summary>Reads the backend's answers.</summary>
public static class AnswerShortcuts
{
    /// <summary>Whether the answer arrived with result code 0.</summary>
    public static bool Succeeded<TAck>(this Answer<TAck> answer, [NotNullWhen(true)] out TAck? ack)
        where TAck : Default_Ack => (ack = answer.Value) is { result.err: ResultCode.Success };

    /// <summary>The server's result code; a failed request counts as an answer without one.</summary>
    public static int Code<TAck>(this Answer<TAck> answer)
        where TAck : Default_Ack => answer.Value?.result.err ?? ResultCode.NoResult;
}
