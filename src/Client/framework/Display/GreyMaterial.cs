/*
 * Stores a shader name and float values by name; setting a name again replaces its value, and an
 * unset name reads as 0.
 */
namespace ThreeTemples.Client.Framework.Display;

/// <summary>The grey blend's named values.</summary>
public sealed class GreyMaterial(string shader)
{
    private readonly Dictionary<string, float> _floats = [];

    public string Shader { get; } = shader;

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
}
