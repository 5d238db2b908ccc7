namespace Shanhe.Engine.Rendering.Compute;

/// <summary>
/// The work of a compute shader, run on the processor: one call for each group of threads that a dispatch asks for,
/// after one call that may look over the inputs first.
/// </summary>
public abstract class ComputeKernel
{
    /// <summary>Runs once before the groups of a dispatch.</summary>
    public virtual void Begin(ComputeShader shader, ComputeBindings bindings) { }

    public abstract void RunGroup(ComputeShader shader, ComputeBindings bindings, int x, int y, int z);
}
