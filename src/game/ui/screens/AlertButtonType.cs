namespace Tarnhollow.UI;

/// <summary>Which buttons an alert offers.</summary>
public enum AlertButtonType { confirm, cancel, confirmAndCancel }
