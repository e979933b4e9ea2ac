namespace Quendrel.Services.Database;

/// <summary>An operation was refused or could not be carried out. The message never quotes a value.</summary>
public class DatabaseException(string message) : Exception(message);

/// <summary>There was no connection, or it broke before the answer came: a write may or may not have been made.</summary>
public sealed class ConnectionLostException() : DatabaseException("There is no connection to the server.");
