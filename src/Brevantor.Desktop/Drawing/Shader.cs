/*
 * Wraps one linked program and remembers its uniform locations by name. Locations come from this
 * program but values go to the current one, so Use must come before Set.
 */
using Silk.NET.OpenGL;

namespace Brevantor.Desktop.Drawing;

/// <summary>A linked program. Its setters act on the program in use.</summary>
internal sealed unsafe class Shader(GL gl, uint program)
{
    private readonly Dictionary<string, int> locations = [];

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(LocationOf(name), value);

    public void Set(string name, float value) => gl.Uniform1(LocationOf(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(LocationOf(name), value);

    /// <summary>
    /// Not transposed: the rows of the matrix reach GLSL as columns, which suits a matrix
    /// multiplied by a column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(LocationOf(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<AffineRows> values)
    {
        fixed (AffineRows* first = values)
        {
            gl.UniformMatrix3x4(LocationOf(name), (uint)values.Length, false, (float*)first);
        }
    }

    /// <summary>
    /// A name the program lacks is remembered as -1, and OpenGL ignores values set there.
    /// </summary>
    private int LocationOf(string name) => locations.TryGetValue(name, out var location)
        ? location
        : locations[name] = gl.GetUniformLocation(program, name);
}
