namespace Desktop;

/// <summary>One section of settings.json: a record read from the JSON object of that name, with defaults for
/// the whole section and a check of the values read.</summary>
public interface ISettingsSection<TSelf>
    where TSelf : ISettingsSection<TSelf>
{
    /// <summary>The section used when the file lacks it or its values are unusable.</summary>
    static abstract TSelf Default { get; }

    /// <summary>Why these values cannot be used, or null when they can.</summary>
    string? Problem();
}
