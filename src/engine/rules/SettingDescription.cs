namespace Starwhisker.Engine;

/// <summary>One named text of the rules.</summary>
public sealed class SettingDescription
{
    public string Id { get; set; } = "";
    public string Value { get; set; } = "";
}
