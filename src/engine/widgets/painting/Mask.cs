namespace Quellmarsh.Engine;

/// <summary>Its children show and catch the pointer only within its rectangle.</summary>
public class Mask : WidgetPart;
