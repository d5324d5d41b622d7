namespace Starwhisker.Platform;

/// <summary>An asset written as an XML file, whose root element is the type's name and sets its authored members.</summary>
public abstract class DataAsset : Asset;
