/*
 * Keeps an animator's parameters as floats in one array, indexed by the setup's slots. Access by
 * name goes through Read and Write, while transitions test values and clear triggers directly by
 * slot. Enabling the animator restores the defaults, discarding values set earlier.
 */
namespace SunnyPlatter.Host.Animation;

public sealed partial class Animator
{
    // By the setup's slots; see ResetParameters.
    private float[] values = [.. setup.ParametersInOrder.Select(parameter => parameter.Default)];
    private Func<string, float>? floatReader;

    public bool HasParameter(string name) => Setup.Parameters.ContainsKey(name);

    public bool GetBool(string name) => Read(name) != 0;

    public void SetBool(string name, bool value) => Write(name, value ? 1 : 0);

    public float GetFloat(string name) => Read(name);

    public void SetFloat(string name, float value) => Write(name, value);

    /// <summary>
    /// The cast drops the fraction: 2.9 reads as 2.
    /// </summary>
    public int GetInt(string name) => (int)Read(name);

    public void SetInt(string name, int value) => Write(name, value);

    /// <summary>Sets a trigger, which stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string name) => Write(name, 1);

    private float Read(string name)
    {
        // A slot past the array's end means the parameter joined the setup after the last reset;
        // it counts as missing.
        if (Setup.SlotOf(name) is var slot and >= 0 && slot < values.Length)
            return values[slot];
        Missing(name);
        return 0;
    }

    private void Write(string name, float value)
    {
        if (Setup.SlotOf(name) is var slot and >= 0 && slot < values.Length)
            values[slot] = value;
        else
            Missing(name);
    }

    private void Missing(string name) => Log.Warning($"{Owner.Path}: the animator \"{Setup.Name}\" has no parameter \"{name}\".");

    private void ResetParameters()
    {
        var parameters = Setup.ParametersInOrder;
        if (values.Length != parameters.Count)
            values = new float[parameters.Count];
        for (var i = 0; i < parameters.Count; i++)
            values[i] = parameters[i].Default;
    }

    /// <summary>
    /// Cached, so that sampling allocates no delegate per call. It looks up the array afresh each
    /// time, so it survives a reset that replaces it; unknown names give 0 without a warning.
    /// </summary>
    private Func<string, float> Floats => floatReader ??= name => Setup.SlotOf(name) is var slot and >= 0 && slot < values.Length ? values[slot] : 0;
}
