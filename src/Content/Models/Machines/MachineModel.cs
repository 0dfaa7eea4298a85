namespace SunnyPlatter.Content.Models.Machines;

/// <summary>A food machine's model and the places a machine's code needs.</summary>
/// <param name="Press">The part that works while the machine cooks (a press lid, a basket, a dispenser head); it may bob or tilt.</param>
/// <param name="Spout">The top of the chimney or lid, where steam comes out.</param>
/// <param name="Pile">Where cooked dishes stack.</param>
/// <param name="GoPos">Where carriers stand to take dishes.</param>
/// <param name="CookEffect">An effect the machine shows only while it cooks, if it has one.</param>
public sealed record MachineModel(SceneObject Root, SceneObject Press, SceneObject Spout, SceneObject Pile, SceneObject GoPos, SceneObject? CookEffect = null);
