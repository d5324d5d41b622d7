namespace Starwhisker.UI;

/// <summary>What a window is opened with; one record serves every showing of the request.</summary>
public class UIWindowData;
