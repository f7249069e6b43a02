namespace LocalServer;

/// <summary>
/// A save that would have replaced a row this process did not store (a user number or login id
/// another writer already holds) or updated one that is gone. The save's transaction is rolled
/// back, so the stored rows stay as they are.
/// </summary>
public sealed class StoredRowConflictException(string message) : InvalidOperationException(message);
