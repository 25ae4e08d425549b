using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>One pair of shader files, compiled on demand for each set of features, so that a feature that is off costs nothing.</summary>
sealed class ShaderFamily<TFeatures>(GL gl, string vertexFile, params string[] fragmentFiles) : IDisposable
    where TFeatures : struct, Enum
{
    readonly Dictionary<TFeatures, Shader> variants = [];

    public Shader Use(TFeatures features) => (variants.GetValueOrDefault(features) ?? Compile(features)).Use();

    public void Dispose()
    {
        foreach (var shader in variants.Values)
            shader.Dispose();
    }

    Shader Compile(TFeatures features)
    {
        var defines = string.Concat(features.ToString().ToUpperInvariant().Split(", ").Select(name => $"#define {name}\n"));
        var fragment = string.Concat(fragmentFiles.Select(Shader.Source));
        return variants[features] = new Shader(gl, defines + Shader.Source(vertexFile), defines + fragment);
    }
}
