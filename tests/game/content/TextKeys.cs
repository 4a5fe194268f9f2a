/*
 * Follows translated texts back through the syntax trees to the strings that could arrive there.
 * InCode fills a queue with the first arguments of GetMuti calls and the values assigned to keys,
 * then works it off. Sources splits an expression into those that may supply its value, while
 * ParameterIn and ArgumentFor lead from a parameter to what its callers pass.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quellmarsh.Game.Tests;

/// <summary>
/// The keys that code spells out for translation. A method that hands one of its parameters on for translation translates too, so
/// helpers need not be listed here. Methods are told apart by name alone.
/// </summary>
internal static class TextKeys
{
    public static IEnumerable<Mention> InCode()
    {
        var calls = Mentions.Code.OfType<InvocationExpressionSyntax>().ToLookup(call => Mentions.Callee(call)?.Identifier.Text);
        var seen = new HashSet<ParameterSyntax>();
        var keys = new Queue<ExpressionSyntax>(
        [
            .. calls[nameof(MutilangManager.GetMuti)].Select(call => call.ArgumentList.Arguments[0].Expression),
            .. Mentions.Code.OfType<AssignmentExpressionSyntax>().Where(SetsKeyOfText).Select(assignment => assignment.Right),
        ]);
        while (keys.TryDequeue(out var key))
        {
            if (Mentions.Of(key) is { } mention) yield return mention;
            foreach (var source in Sources(key)) keys.Enqueue(source);
            if (ParameterIn(key) is not { Parent.Parent: MethodDeclarationSyntax method } parameter) continue;
            // A parameter is expanded once, or a method that hands its own parameter to itself
            // would keep the queue filled for ever.
            if (!seen.Add(parameter)) continue;
            foreach (var call in calls[method.Identifier.Text])
                if (ArgumentFor(parameter, method, call) is { } argument) keys.Enqueue(argument.Expression);
        }
    }

    private static bool SetsKeyOfText(AssignmentExpressionSyntax assignment) => assignment.Left.GetLastToken().Text == "Key"
        && $"{assignment.FirstAncestorOrSelf<MemberDeclarationSyntax>()}".Contains(nameof(MutilangText));

    /// <summary>
    /// A sum yields its left side, because the fixed start is what Mentions.Of can turn into a
    /// prefix: "item_" + kind + level parses as ("item_" + kind) + level, so two steps reach
    /// "item_". A plain name is looked up among the constant fields of its own file.
    /// </summary>
    private static IEnumerable<ExpressionSyntax> Sources(ExpressionSyntax value) => value switch
    {
        ParenthesizedExpressionSyntax inner => [inner.Expression],
        ConditionalExpressionSyntax choice => [choice.WhenTrue, choice.WhenFalse],
        SwitchExpressionSyntax choice => choice.Arms.Select(arm => arm.Expression),
        BinaryExpressionSyntax both => both.IsKind(SyntaxKind.CoalesceExpression) ? [both.Left, both.Right] : [both.Left],
        IdentifierNameSyntax name => value.SyntaxTree.GetRoot().DescendantNodes().OfType<FieldDeclarationSyntax>()
            .Where(field => field.Modifiers.Any(SyntaxKind.ConstKeyword)).SelectMany(field => field.Declaration.Variables)
            .Where(constant => constant.Identifier.Text == name.Identifier.Text).Select(constant => constant.Initializer!.Value),
        _ => [],
    };

    private static ParameterSyntax? ParameterIn(ExpressionSyntax value) => value.FirstAncestorOrSelf<MethodDeclarationSyntax>()
        ?.ParameterList.Parameters.FirstOrDefault(parameter => parameter.Identifier.Text == $"{value}");

    private static ArgumentSyntax? ArgumentFor(
        ParameterSyntax parameter, MethodDeclarationSyntax method, InvocationExpressionSyntax call)
    {
        var (parameters, arguments) = (method.ParameterList.Parameters, call.ArgumentList.Arguments);
        // The receiver of an extension call fills the first parameter, so the second parameter in
        // label.Show("title") is argument 1 - 1 = 0. The receiver itself gets position -1, which
        // finds nothing.
        bool extends = parameters[0].Modifiers.Any(SyntaxKind.ThisKeyword) && call.Expression is not SimpleNameSyntax;
        int position = parameters.IndexOf(parameter) - (extends ? 1 : 0);
        return arguments.FirstOrDefault(argument => argument.NameColon?.Name.Identifier.Text == parameter.Identifier.Text)
            ?? (arguments.ElementAtOrDefault(position) is { NameColon: null } positional ? positional : null);
    }
}
