using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Emberdelve.Core;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Emberdelve.Generators;

/// <summary>Finds the terms, icons and sounds that string literals of the code spell out.</summary>
public static class NamesInCode
{
    private static readonly Regex Term = new(@"^[a-z-]+(?:\.[a-z0-9-]+)+$");
    private static readonly Regex Icon = new(@"^[a-z-]+(?:/[a-z0-9-]+)+$");

    private static readonly string[] Sounding = ["SoundCue", "OpeningJingle", "Sounding"];

    /// <summary>
    /// Other strings have dots and slashes too; whether one names a term or an icon the content decides, by the way it
    /// begins. A sound is known by where it is handed over.
    /// </summary>
    /// <returns>A name for each kind that the literal may name, with its file and the line it stands on, from 1.</returns>
    public static IEnumerable<(NameKind Kind, string Name, string File, int Line)> Find(LiteralExpressionSyntax literal)
    {
        var (text, file, line) = (literal.Token.ValueText, literal.SyntaxTree.FilePath, LineOf(literal));
        if (Term.IsMatch(text) && !IsKey(literal))
            yield return (NameKind.Term, text, file, line);
        if (Icon.IsMatch(text))
            yield return (NameKind.Icon, text, file, line);
        if (IsSound(literal))
            yield return (NameKind.Sound, text, file, line);
    }

    private static int LineOf(SyntaxNode node) => node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;

    /// <summary>The keys of preferences are spelt like terms.</summary>
    private static bool IsKey(LiteralExpressionSyntax literal) =>
        NameGiven(literal)?.EndsWith("Key", System.StringComparison.Ordinal) == true;

    private static string? NameGiven(LiteralExpressionSyntax literal) =>
        literal.Parent switch
        {
            EqualsValueClauseSyntax { Parent: VariableDeclaratorSyntax variable } => variable.Identifier.ValueText,
            EqualsValueClauseSyntax { Parent: PropertyDeclarationSyntax property } => property.Identifier.ValueText,
            AssignmentExpressionSyntax assignment when assignment.Right == literal => LastName(assignment.Left),
            AttributeArgumentSyntax { NameEquals: { } named } => named.Name.Identifier.ValueText,
            _ => null,
        };

    private static bool IsSound(LiteralExpressionSyntax literal)
    {
        if (literal.Parent is not ArgumentSyntax { Parent: ArgumentListSyntax arguments } argument)
            return false;
        if (arguments.Arguments[0] != argument)
            return false;

        return arguments.Parent switch
        {
            InvocationExpressionSyntax call => IsSounding(call.Expression)
                || Unqualified(call.Expression) is GenericNameSyntax { TypeArgumentList.Arguments: { Count: 1 } types }
                    && LastName(types[0]) == "SoundClip",
            ObjectCreationExpressionSyntax creation => IsSounding(creation.Type),
            ImplicitObjectCreationExpressionSyntax creation => IsSounding(DeclaredType(creation)),
            _ => false,
        };
    }

    private static bool IsSounding(SyntaxNode? name) => LastName(name) is { } last && Sounding.Contains(last);

    /// <summary>The type of the field, property or variable that <c>new(...)</c> gives its value.</summary>
    private static TypeSyntax? DeclaredType(ImplicitObjectCreationExpressionSyntax creation) =>
        creation.Parent switch
        {
            EqualsValueClauseSyntax
            {
                Parent: VariableDeclaratorSyntax { Parent: VariableDeclarationSyntax declaration }
            } => declaration.Type,
            EqualsValueClauseSyntax { Parent: PropertyDeclarationSyntax property } => property.Type,
            _ => null,
        };

    private static SyntaxNode? Unqualified(SyntaxNode? name) =>
        name switch
        {
            MemberAccessExpressionSyntax access => access.Name,
            QualifiedNameSyntax qualified => qualified.Right,
            MemberBindingExpressionSyntax binding => binding.Name,
            _ => name,
        };

    private static string? LastName(SyntaxNode? name) =>
        Unqualified(name) switch
        {
            SimpleNameSyntax simple => simple.Identifier.ValueText,
            _ => null,
        };
}
