namespace MorrowGate.LocalServices;

/// <summary>A notice, a question with its answer, a clause of the terms: a heading and its text.</summary>
internal sealed record Passage(string Title, string Body);
