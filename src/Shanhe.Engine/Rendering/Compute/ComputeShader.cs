namespace Shanhe.Engine.Rendering.Compute;

/// <summary>
/// Kernels numbered from 0, with the numbers they share and what is bound to each. A dispatch runs a kernel's groups
/// one after another, and the textures it wrote show their new pixels the next time they are drawn.
/// </summary>
public sealed class ComputeShader(params ComputeKernel[] kernels)
{
    private readonly ComputeBindings[] bindings = [.. kernels.Select(_ => new ComputeBindings())];
    private readonly Dictionary<string, int> ints = [];
    private readonly Dictionary<string, float> floats = [];

    public void SetInt(string name, int value) => ints[name] = value;

    public void SetFloat(string name, float value) => floats[name] = value;

    public int GetInt(string name) => ints.TryGetValue(name, out var value) ? value : 0;

    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : 0;

    public void SetBuffer(int kernel, string name, ComputeBuffer buffer) => Bindings(kernel).SetBuffer(name, buffer);

    public void SetTexture(int kernel, string name, WritableTexture texture) => Bindings(kernel).SetTexture(name, texture);

    public void Dispatch(int kernel, int groupsX, int groupsY, int groupsZ)
    {
        var bound = Bindings(kernel);
        kernels[kernel].Begin(this, bound);
        for (var z = 0; z < groupsZ; z++)
        {
            for (var y = 0; y < groupsY; y++)
            {
                for (var x = 0; x < groupsX; x++) kernels[kernel].RunGroup(this, bound, x, y, z);
            }
        }

        bound.Written();
    }

    private ComputeBindings Bindings(int kernel) =>
        (uint)kernel < (uint)bindings.Length ? bindings[kernel] : throw new ArgumentOutOfRangeException(nameof(kernel));
}
