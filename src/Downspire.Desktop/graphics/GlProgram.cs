/*
 * Wraps one linked shader program and feeds its uniforms. The constructor asks the driver for the
 * active uniforms and sorts them: samplers get texture units, and whatever the camera does not
 * fill goes into a list of values. For each draw, SetView and SetProperties write to whichever
 * program is current, so this one must be made current first, as GlPrograms.Use does.
 */
using Silk.NET.OpenGL;
using Texture = Downspire.Engine.Texture;

namespace Downspire.Desktop;

/// <summary>A linked shader. The camera fills three of its uniforms, and the material all others, by name.</summary>
internal sealed class GlProgram
{
    private readonly GL gl;
    private readonly int view;
    private readonly int frustum;
    private readonly int time;
    private readonly List<(string Name, int Location, UniformType Type)> values = [];
    private readonly List<string> samplers = [];

    public GlProgram(GL gl, uint handle)
    {
        this.gl = gl;
        Handle = handle;
        // A uniform the shader does not use has location -1, and OpenGL ignores writes there, so
        // SetView needs no checks.
        view = gl.GetUniformLocation(handle, "_View");
        frustum = gl.GetUniformLocation(handle, "_Frustum");
        time = gl.GetUniformLocation(handle, "_Time");

        gl.UseProgram(handle);
        for (uint index = 0; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            var name = gl.GetActiveUniform(handle, index, out _, out var type);
            var location = gl.GetUniformLocation(handle, name);
            if (type is UniformType.Sampler2D)
            {
                // A sampler's unit is its index in the list: the first gets 0, the second 1.
                // SetProperties binds textures by the same index.
                gl.Uniform1(location, samplers.Count);
                samplers.Add(name);
            }
            else if (location != view && location != frustum && location != time)
            {
                values.Add((name, location, type));
            }
        }
    }

    public uint Handle { get; }

    public void SetView(in CameraView camera)
    {
        gl.Uniform4(view, camera.HalfSize.X, camera.HalfSize.Y, camera.Center.X, camera.Center.Y);
        gl.Uniform3(frustum, camera.Near, camera.Far, camera.Shear);
        gl.Uniform1(time, (float)Time.Now);
    }

    public void SetProperties(Material? material, PropertyBlock? block, GlTextures textures, Texture? main = null)
    {
        for (var unit = 0; unit < samplers.Count; unit++)
        {
            var name = samplers[unit];
            // The given main texture wins, but only for the main sampler; then the block, then the
            // material. If all are null, Bind falls back to white.
            textures.Bind(
                unit, (name == Material.MainTextureName ? main : null) ?? block?.GetTexture(name) ?? material?.GetTexture(name));
        }

        foreach (var (name, location, type) in values)
        {
            // Uniforms keep their values between draws, so each is written every time; without a
            // material, zeros replace what the last one left.
            var value = material?.GetVector(name) ?? default;
            switch (type)
            {
                case UniformType.Float: gl.Uniform1(location, value.X); break;
                case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
                case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
                default: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
            }
        }
    }
}
