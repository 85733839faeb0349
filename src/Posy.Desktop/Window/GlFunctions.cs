namespace Posy.Desktop.Window;

/// <summary>Hands Skia the OpenGL functions that it asks for, and notes whether it got one to bind framebuffers with.</summary>
/// <param name="find">The driver's address for a function's name, or 0.</param>
public sealed class GlFunctions(Func<string, nint> find)
{
    /// <summary>
    /// Skia asks for the binding only of a driver that has framebuffer objects, and then calls it for every frame without
    /// looking whether it got one: drawing without it would end the program.
    /// </summary>
    public bool BindsFramebuffers { get; private set; }

    public nint Find(string name)
    {
        // Some drivers answer for any name at all, and Skia would then call EGL functions that are not there.
        if (name.StartsWith("egl", StringComparison.Ordinal))
            return 0;
        var address = find(name);
        if (address != 0 && name.StartsWith("glBindFramebuffer", StringComparison.Ordinal))
            BindsFramebuffers = true;
        return address;
    }
}
