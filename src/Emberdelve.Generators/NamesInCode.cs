using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Emberdelve.Generators;

/// <summary>What a name that the code spells out may name: the game's own kinds, by the same names.</summary>
[System.Flags]
public enum NameKind
{
    None = 0,
    Term = 1,
    Icon = 2,
    Sound = 4,
}

/// <summary>Finds the terms, icons and sounds that string literals of the code spell out.</summary>
public static class NamesInCode
{
    private static readonly Regex Term = new(@"^[a-z-]+(?:\.[a-z0-9-]+)+$");
    private static readonly Regex Icon = new(@"^[a-z-]+(?:/[a-z0-9-]+)+$");

    private static readonly string[] Sounding = ["SoundCue", "OpeningJingle", "Sounding"];

    public static readonly IReadOnlyList<NameKind> Kinds = [NameKind.Term, NameKind.Icon, NameKind.Sound];

    /// <returns>Each name in a tree, with the line that it stands on, from 1.</returns>
    public static IEnumerable<(NameKind Kind, string Name, int Line)> Find(SyntaxTree tree) =>
        from literal in tree.GetRoot().DescendantNodes().OfType<LiteralExpressionSyntax>()
        where literal.IsKind(SyntaxKind.StringLiteralExpression)
        let kinds = KindsOf(literal)
        from kind in Kinds
        where kinds.HasFlag(kind)
        select (kind, literal.Token.ValueText, LineOf(literal));

    public static int LineOf(SyntaxNode node) => node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;

    /// <summary>
    /// Other strings have dots and slashes too; whether one names a term or an icon the content decides, by the way it
    /// begins. A sound is known by where it is handed over.
    /// </summary>
    public static NameKind KindsOf(LiteralExpressionSyntax literal)
    {
        var text = literal.Token.ValueText;
        return (Term.IsMatch(text) && !IsKey(literal) ? NameKind.Term : NameKind.None)
            | (Icon.IsMatch(text) ? NameKind.Icon : NameKind.None)
            | (IsSound(literal) ? NameKind.Sound : NameKind.None);
    }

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
