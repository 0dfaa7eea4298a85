namespace SunnyPlatter.Host.Audio;

/// <summary>How far a clip's samples have come: made elsewhere, they arrive some time after the clip itself.</summary>
public enum ClipState
{
    Loading,
    Loaded,
    Failed,
}
