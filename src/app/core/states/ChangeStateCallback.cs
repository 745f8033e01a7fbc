namespace MorrowGate;

/// <summary>An extra step that a transition runs and waits for, such as the closing page's slide-out.</summary>
public delegate IEnumerator ChangeStateCallback();
