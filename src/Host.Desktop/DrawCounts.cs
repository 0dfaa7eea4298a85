namespace SunnyPlatter.Host.Desktop;

/// <summary>What one frame drew: calls to the graphics card in every pass, and the triangles of the pictures seen.</summary>
public readonly record struct DrawCounts(int DrawCalls, long Triangles);
