/*
 * Tests which drivers GlFunctions reports as able to bind framebuffers, with managed delegates in
 * place of a real driver. Each case copies its version and extension names into unmanaged memory
 * kept in static fields, and the delegates answer from those fields when Skia calls the addresses
 * it got through GlFunctions.Find. The fields must therefore be filled before GRGlInterface.Create
 * runs, and Dispose frees them after each case.
 */
using System.Runtime.InteropServices;
using Posy.Desktop.Window;
using SkiaSharp;

namespace Posy.Tests.Desktop;

/// <summary>Skia takes its OpenGL functions from a driver made up here, which answers only what Skia asks before drawing.</summary>
public sealed class GlFunctionsTests : IDisposable
{
    private const uint Version = 0x1F02;
    private const uint Extensions = 0x1F03;
    private const uint ExtensionCount = 0x821D;

    private static nint driverVersion;
    private static nint allExtensions;
    private static nint[] eachExtension = [];

    /// <summary>
    /// Static fields keep these delegates alive: a function pointer made from a delegate does not
    /// stop it from being collected while native code still holds the address.
    /// </summary>
    private static readonly GetString ReadString = name => name switch
    {
        Version => driverVersion,
        Extensions => allExtensions,
        _ => 0,
    };

    private static readonly GetInteger ReadInteger = (name, value) => Marshal.WriteInt32(value, name == ExtensionCount ? eachExtension.Length : 0);
    private static readonly GetStringAt ReadStringAt = (_, index) => eachExtension[index];
    private static readonly Action Nothing = () => { };

    private delegate nint GetString(uint name);

    private delegate void GetInteger(uint name, nint value);

    private delegate nint GetStringAt(uint name, uint index);

    public void Dispose()
    {
        foreach (var text in eachExtension.Append(driverVersion).Append(allExtensions))
            Marshal.FreeHGlobal(text);
        eachExtension = [];
    }

    [Theory]
    [InlineData("2.1 Mesa 22.3.6", "GL_ARB_multitexture GL_ARB_texture_rectangle", true, false)]
    [InlineData("2.1 Mesa 22.3.6", "GL_ARB_multitexture GL_EXT_framebuffer_object", true, true)]
    [InlineData("2.1 Mesa 22.3.6", "GL_ARB_framebuffer_object", true, true)]
    [InlineData("4.5 (Compatibility Profile) Mesa 22.3.6", "GL_ARB_multitexture", true, true)]
    [InlineData("OpenGL ES 3.2 Mesa 22.3.6", "GL_EXT_texture_format_BGRA8888", true, true)]
    [InlineData("4.5 (Compatibility Profile) Mesa 22.3.6", "GL_ARB_framebuffer_object", false, false)]
    public void Drawing_through_OpenGL_needs_a_driver_that_binds_framebuffers(string version, string extensions, bool driverBinds, bool draws)
    {
        (driverVersion, allExtensions) = (Marshal.StringToHGlobalAnsi(version), Marshal.StringToHGlobalAnsi(extensions));
        // OpenGL 3 and later list extensions one at a time by index, older versions as one string,
        // so both forms are prepared.
        eachExtension = [.. extensions.Split(' ').Select(Marshal.StringToHGlobalAnsi)];
        var functions = new GlFunctions(name => name switch
        {
            "glGetString" => Marshal.GetFunctionPointerForDelegate(ReadString),
            "glGetIntegerv" => Marshal.GetFunctionPointerForDelegate(ReadInteger),
            "glGetStringi" => Marshal.GetFunctionPointerForDelegate(ReadStringAt),
            _ when name.StartsWith("glBindFramebuffer", StringComparison.Ordinal) && !driverBinds => 0,
            _ => Marshal.GetFunctionPointerForDelegate(Nothing),
        });

        // An interface is expected even where draws is false, so getting one does not show that
        // drawing will work.
        using var skia = GRGlInterface.Create(functions.Find);
        Assert.NotNull(skia);
        Assert.Equal(draws, functions.BindsFramebuffers);
        // The made-up driver would answer this name with the address of Nothing, so the zero has
        // to come from GlFunctions itself.
        Assert.Equal(0, functions.Find("eglGetCurrentDisplay"));
    }
}
