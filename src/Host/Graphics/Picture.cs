namespace SunnyPlatter.Host.Graphics;

/// <summary>Something a UI image can show. Pictures are descriptions: whoever draws makes the pixels, at the size it needs.</summary>
public abstract record Picture;

/// <summary>The packaged drawing "Icons/<paramref name="Name"/>.svg".</summary>
public sealed record IconPicture(string Name) : Picture;

/// <summary>A still of a model, framed to fit, on a clear ground. The model joins no scene, so it shows as it was built.</summary>
/// <param name="Model">Builds the model.</param>
/// <param name="Yaw">The heading at which the model stands before a camera that looks along +z.</param>
/// <param name="Pitch">How far the camera looks down.</param>
public sealed record ModelPicture(Template<SceneObject> Model, float Yaw = 155, float Pitch = 20) : Picture;

/// <summary>A moving picture of the objects below <paramref name="Stage"/>, which are best kept far out of the main camera's view.</summary>
/// <param name="Stage">The middle of the picture; the camera looks at it along +z.</param>
/// <param name="Size">Half the height of the view in world units.</param>
/// <param name="Pitch">How far the camera looks down.</param>
public sealed record LivePicture(SceneObject Stage, float Size, float Pitch = 12) : Picture;
