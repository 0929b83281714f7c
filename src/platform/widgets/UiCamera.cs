namespace Tarnhollow.Platform;

/// <summary>Turns the mouse and the fingers into messages to the objects under them.</summary>
public sealed class UiCamera : Component
{
    /// <summary>The last camera to draw a layer.</summary>
    internal static Camera? CameraFor(int layer)
    {
        for (int i = Camera.All.Count - 1; i >= 0; i--)
        {
            if (Camera.All[i].Layers.Contains(layer))
                return Camera.All[i];
        }

        return null;
    }
}
