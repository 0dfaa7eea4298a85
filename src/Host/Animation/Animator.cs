namespace SunnyPlatter.Host.Animation;

/// <summary>
/// Plays an <see cref="AnimatorSetup"/> on the bones below its object. Parameters, states, transitions and clip events
/// move on with the frame; bones are posed only when something draws.
/// </summary>
public sealed partial class Animator(AnimatorSetup setup) : Component, IPlayback
{
    private BoneBinding? binding;
    private Pose? pose;
    private Pose? layer;
    private Pose? scratch;

    public AnimatorSetup Setup { get; } = setup;

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The blend-shape weight that the pose asks for, from 0 to 100, as of the last draw; null when no clip sets it.</summary>
    public float? PosedBlendWeight { get; private set; }

    /// <summary>Raised for each clip event, after the components of the object have heard it.</summary>
    public event Action<ClipEvent>? EventFired;

    /// <summary>Finds the bones again, after parts of the model were replaced; their present pose becomes their rest.</summary>
    public void Rebind() => binding = null;

    void IPlayback.Advance(float seconds) => Step(seconds * Speed);

    // As a model taken from a pool starts afresh, so does its animator.
    protected override void OnEnable()
    {
        ResetParameters();
        Play(Setup.DefaultState);
        Engine.Animation.Add(this);
    }

    protected override void OnDisable() => Engine.Animation.Remove(this);

    protected override void OnDraw()
    {
        if (layers.Count == 0)
            return;

        binding ??= new BoneBinding(Owner, Setup.States.Values.SelectMany(state => state.Motion.Clips));
        pose ??= new Pose(binding.Count);
        layer ??= new Pose(binding.Count);
        scratch ??= new Pose(binding.Count);

        for (var i = 0; i < layers.Count; i++)
        {
            var playing = layers[i];
            var target = i == 0 ? pose : layer;
            playing.State.Motion.Sample(target, scratch, binding, playing.NormalizedTime, Floats);
            if (i > 0)
                pose.BlendTowards(layer, playing.FadeWeight);
        }

        binding.Apply(pose);
        PosedBlendWeight = pose.BlendWeight;
    }

    // Events fire for every walking figure at every step: nothing here may allocate unless a handler throws.
    private void Fire(ClipEvent clipEvent)
    {
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IClipEventHandler handler || !components[i].IsRunning)
                continue;
            try
            {
                handler.OnClipEvent(clipEvent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, ToString());
            }
        }

        Log.Guard(EventFired, clipEvent, this);
    }
}
