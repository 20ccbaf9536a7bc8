using System.Globalization;

namespace Halvora.Module.Viewer.Cameras;

/// <summary>The backend's top-view settings for one floor. Each value arrives as a number or as a text holding one.</summary>
public sealed class CameraConfigData
{
    public string? offsetX;
    public string? offsetY;
    public string? offsetZ;
    public string? minDistance;
    public string? maxDistance;

    /// <summary>Null when one of the offsets is not a number.</summary>
    public Vector3? getOffsetVecto() =>
        (Number(offsetX), Number(offsetY), Number(offsetZ)) is ({ } x, { } y, { } z) ? new Vector3(x, y, z) : null;

    /// <summary>Null when one of the distances is not a number.</summary>
    public (float Min, float Max)? Distances() =>
        (Number(minDistance), Number(maxDistance)) is ({ } min, { } max) ? (min, max) : null;

    /// <summary>Reads a number the same way whatever the device's language.</summary>
    public static float? Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;
}

/// <summary>A floor plan's top-view settings, ground floor first.</summary>
public sealed class SceneConfigData
{
    public List<CameraConfigData> cameraConfigDatas = [];
}
