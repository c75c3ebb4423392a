namespace Lagoon.Workbench;

/// <summary>The game did not do what a test, a gallery entry or a command needed. The message says it all.</summary>
public sealed class WorkbenchException(string message) : Exception(message);
