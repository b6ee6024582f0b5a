namespace Engine;

/// <summary>How a service's start-up went, handed to its continuation.</summary>
public sealed record InitResult(bool Success, string? Error = null);
