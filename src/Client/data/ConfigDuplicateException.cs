namespace ThreeTemples.Client.Data;

/// <summary>A table, column or row name that a configuration table already holds.</summary>
public sealed class ConfigDuplicateException(string message) : ArgumentException(message);
