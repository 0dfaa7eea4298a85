namespace SunnyPlatter.Host.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<string, float> values = setup.Parameters.Values.ToDictionary(parameter => parameter.Name, parameter => parameter.Default);
    private Func<string, float>? floatReader;

    public bool HasParameter(string name) => Setup.Parameters.ContainsKey(name);

    public bool GetBool(string name) => Read(name) != 0;

    public void SetBool(string name, bool value) => Write(name, value ? 1 : 0);

    public float GetFloat(string name) => Read(name);

    public void SetFloat(string name, float value) => Write(name, value);

    public int GetInt(string name) => (int)Read(name);

    public void SetInt(string name, int value) => Write(name, value);

    /// <summary>Sets a trigger, which stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string name) => Write(name, 1);

    public void ResetTrigger(string name) => Write(name, 0);

    private float Read(string name)
    {
        if (values.TryGetValue(name, out var value))
            return value;
        Missing(name);
        return 0;
    }

    private void Write(string name, float value)
    {
        if (values.ContainsKey(name))
            values[name] = value;
        else
            Missing(name);
    }

    private void Missing(string name) => Log.Warning($"{Owner.Path}: the animator \"{Setup.Name}\" has no parameter \"{name}\".");

    private void ResetParameters()
    {
        values.Clear();
        foreach (var parameter in Setup.Parameters.Values)
            values[parameter.Name] = parameter.Default;
    }

    private Func<string, float> Floats => floatReader ??= name => values.GetValueOrDefault(name);
}
