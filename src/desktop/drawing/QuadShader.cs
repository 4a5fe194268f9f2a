/*
 * Links the program that draws textured quads from an array of pages, and gives it the values that
 * change from batch to batch. The constructor leaves the program in use, and Prepare writes to
 * whichever program is current, so it must run while this one still is. Each fragment is tinted,
 * then mixed with frost, stone and flash in that order, and darkened last.
 */
using Silk.NET.OpenGL;

namespace Quellmarsh.Desktop;

/// <summary>The one shader, which stays in use. It is kept short, because without a graphics card every pixel costs.</summary>
internal sealed unsafe class QuadShader
{
    /// <summary>
    /// Page stays a whole number, while flash, stone and frost come in as 0 to 255 and leave as 0
    /// to 1.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        uniform mat4 toClipSpace;
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 pageFlashStoneFrost;
        out vec2 place;
        out vec4 tint;
        flat out vec4 paint;

        void main()
        {
            gl_Position = toClipSpace * vec4(position, 1.0);
            place = uv;
            tint = color;
            paint = pageFlashStoneFrost / vec4(1.0, 255.0, 255.0, 255.0);
        }
        """;

    /// <summary>
    /// Colors are premultiplied by alpha, so white is c.aaa and added terms are scaled by c.a. In a
    /// corner fromMiddle is (1, 1), which gives a shade of 2 * 0.31 = 0.62.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        uniform sampler2DArray pages;
        uniform vec2 perPixel;
        uniform float vignette;
        in vec2 place;
        in vec4 tint;
        flat in vec4 paint;
        out vec4 result;

        const vec3 stone = vec3(0.80, 0.85, 0.94);
        const vec3 ice = vec3(1.45, 2.25, 2.9);
        const vec3 lamplight = vec3(1.08, 1.04, 0.97);
        const vec3 dusk = vec3(0.085, 0.075, 0.20);

        void main()
        {
            vec4 c = texture(pages, vec3(place, paint.x)) * tint;
            float grey = dot(c.rgb, vec3(0.32, 0.48, 0.16)) + 0.07 * c.a;
            c.rgb = mix(c.rgb, min((grey - 0.05 * c.a) * ice, c.aaa), paint.w);
            c.rgb = mix(c.rgb, grey * stone, paint.z);
            c.rgb = mix(c.rgb, c.aaa, paint.y);

            vec2 fromMiddle = gl_FragCoord.xy * perPixel - 1.0;
            float shade = dot(fromMiddle, fromMiddle) * 0.31;
            result = vec4(mix(c.rgb, mix(c.rgb * lamplight, dusk * c.a, shade), vignette), c.a);
        }
        """;

    private readonly GL gl;
    private readonly int toClipSpace, perPixel, vignette;

    public QuadShader(GL gl)
    {
        this.gl = gl;
        uint program = gl.LinkProgram(VertexSource, FragmentSource);
        gl.UseProgram(program);
        // The fields' names must match the uniforms' names. The sampler is not set, so it keeps
        // GL's initial value, texture unit 0.
        toClipSpace = gl.GetUniformLocation(program, nameof(toClipSpace));
        perPixel = gl.GetUniformLocation(program, nameof(perPixel));
        vignette = gl.GetUniformLocation(program, nameof(vignette));
    }

    public void Prepare(in DrawBatch batch, int width, int height)
    {
        // Rows for row vectors lie in memory as columns for column vectors do.
        var matrix = batch.ToClipSpace;
        gl.UniformMatrix4(toClipSpace, 1, false, &matrix.M11);
        // Maps pixels to -1 to 1: at a width of 1280, x = 640 becomes 0.
        gl.Uniform2(perPixel, 2f / width, 2f / height);
        gl.Uniform1(vignette, batch.Vignette);
    }
}
