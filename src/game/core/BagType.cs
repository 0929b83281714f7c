namespace Tarnhollow.Core;

/// <summary>How the bag is shown.</summary>
public enum BagType { none, touchBag, controllerBag }
