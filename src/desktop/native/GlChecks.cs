/*
 * Turns OpenGL's error codes and failed shader builds into NativeCallExceptions, with the driver's
 * log as the reason where a shader or program fails.
 */
using Silk.NET.OpenGL;

namespace Quellmarsh.Desktop;

/// <summary>Checks OpenGL's calls. Asking for errors stalls some drivers, so it is done only when setting up.</summary>
internal static class GlChecks
{
    public static void Check(this GL gl, string lastCall)
    {
        // GL keeps an error until it is asked for, so it may stem from a call before the one named
        // here.
        if (gl.GetError() is not GLEnum.NoError and var error) throw new NativeCallException(lastCall, $"{error}");
    }

    public static uint LinkProgram(this GL gl, string vertexShader, string fragmentShader)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexShader);
        Attach(ShaderType.FragmentShader, fragmentShader);
        gl.LinkProgram(program);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out int linked);
        return linked != 0 ? program : throw new NativeCallException("glLinkProgram", gl.GetProgramInfoLog(program));

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
            if (compiled == 0) throw new NativeCallException("glCompileShader", gl.GetShaderInfoLog(shader));
            gl.AttachShader(program, shader);
            // Only marks the shader: it lives on as long as it is attached to the program.
            gl.DeleteShader(shader);
        }
    }
}
