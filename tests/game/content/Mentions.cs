using System.Text.Json.Nodes;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quellmarsh.Game.Tests;

/// <summary>A string in code or content. A prefix is the fixed start of one that is put together at run time.</summary>
internal sealed record Mention(string Text, string Place, bool IsPrefix = false)
{
    public bool Names(string name) => IsPrefix ? name.StartsWith(Text, StringComparison.Ordinal) : name == Text;
}

/// <summary>Every string by which the game's code or content could name a picture, a sound, a file or a text.</summary>
internal static class Mentions
{
    /// <summary>Anything shorter, such as the "x" of a count, would vouch for names that it has nothing to do with.</summary>
    private const int ShortestPrefix = 3;

    public static IReadOnlyList<SyntaxNode> Code { get; } =
    [
        .. Repository.Files("src", "*.cs").AsParallel().AsOrdered()
            .SelectMany(file => CSharpSyntaxTree.ParseText(Repository.Read(file), path: file).GetRoot().DescendantNodes()),
    ];

    public static IReadOnlyList<Mention> All { get; } =
    [
        .. Code.Select(Of).OfType<Mention>(),
        .. new[] { "tables", "templates", "config" }.SelectMany(kind => Repository.Files($"content/{kind}", "*.json"))
            .Where(file => !file.StartsWith(Repository.Texts))
            .SelectMany(file => Strings(Repository.ReadJson(file)).Select(text => new Mention(text, file))),
    ];

    private static readonly HashSet<string> Whole = [.. All.Where(mention => !mention.IsPrefix).Select(mention => mention.Text)];
    private static readonly Mention[] Prefixes = [.. All.Where(mention => mention.IsPrefix)];

    /// <summary>Fixed ends that code puts after another name, as in <c>$"{statistic}Unit"</c>.</summary>
    private static readonly string[] Suffixes =
    [
        .. Code.OfType<InterpolatedStringExpressionSyntax>()
            .Select(text => text.Contents is [InterpolationSyntax, InterpolatedStringTextSyntax end]
                ? end.TextToken.ValueText
                : "")
            .Where(end => end.Length >= ShortestPrefix),
    ];

    public static bool Name(string name) => Whole.Contains(name) || Prefixes.Any(prefix => prefix.Names(name))
        || Suffixes.Any(end => name.EndsWith(end, StringComparison.Ordinal) && Whole.Contains(name[..^end.Length]));

    /// <summary>The mention that a piece of code is, if it is one.</summary>
    public static Mention? Of(SyntaxNode node) => node switch
    {
        LiteralExpressionSyntax { Token.Value: string text } => node.Parent is BinaryExpressionSyntax sum
            && sum.IsKind(SyntaxKind.AddExpression) && sum.Left == node && text.Length >= ShortestPrefix
                ? new Mention(text, PlaceOf(node), IsPrefix: true)
                : new Mention(text, PlaceOf(node)),
        InterpolatedStringExpressionSyntax { Contents: [InterpolatedStringTextSyntax start, ..] }
            when start.TextToken.ValueText is { Length: >= ShortestPrefix } text =>
            new Mention(text, PlaceOf(node), IsPrefix: true),
        _ => null,
    };

    /// <summary>The name of the method that a call goes to.</summary>
    public static SimpleNameSyntax? Callee(InvocationExpressionSyntax call) => call.Expression switch
    {
        MemberAccessExpressionSyntax access => access.Name,
        MemberBindingExpressionSyntax binding => binding.Name,
        var plain => plain as SimpleNameSyntax,
    };

    private static string PlaceOf(SyntaxNode node) =>
        $"{node.SyntaxTree.FilePath}:{node.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";

    private static IEnumerable<string> Strings(JsonNode? json) => json switch
    {
        JsonObject members => members.SelectMany(member => Strings(member.Value)),
        JsonArray items => items.SelectMany(Strings),
        JsonValue value when value.TryGetValue(out string? text) => [text],
        _ => [],
    };
}
