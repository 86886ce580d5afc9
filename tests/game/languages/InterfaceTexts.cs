/*
 * Collects from C# sources the strings that need translating, and the calls whose string cannot be
 * read. The constructor does the work in two passes over the same syntax nodes: it first records
 * the marked parameters by the name of their method or type, then uses that record to pick
 * arguments out of calls and base lists. Arguments that merely hand on a marked parameter, or are
 * look-ups themselves, are dropped, because their text is found at another call. Spelling then
 * decides whether a text goes to Keys or to Unreadable.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Kestrova.Tessaly.Tests;

/// <summary>
/// Finds the texts that source code passes to <c>_.GetString</c>, or to a parameter marked <c>[InterfaceText]</c>: of a method, or of a
/// class's primary constructor, which its subclasses call in their base list.
/// </summary>
internal sealed class InterfaceTexts
{
    /// <summary>
    /// Holds the position and the syntax of each marked parameter, so that positional and named
    /// arguments can both be matched. Overloads share one entry, and an unknown name gives an empty
    /// sequence, so callers need no check.
    /// </summary>
    private readonly ILookup<string, (int Index, ParameterSyntax Item)> markedByMethod;

    public InterfaceTexts(IEnumerable<string> sources)
    {
        // Made into a list because the nodes are walked four times; a lazy sequence would parse
        // the sources again each time.
        var nodes = sources.SelectMany(source => CSharpSyntaxTree.ParseText(source).GetRoot().DescendantNodes()).ToList();
        markedByMethod = nodes.OfType<MethodDeclarationSyntax>()
            .Select(method => (Name: method.Identifier.Text, ParameterList: method.ParameterList))
            .Concat(nodes.OfType<TypeDeclarationSyntax>()
                .Where(type => type.ParameterList is not null)
                .Select(type => (Name: type.Identifier.Text, ParameterList: type.ParameterList!)))
            .SelectMany(owner => owner.ParameterList.Parameters.Index(), (owner, parameter) => (owner.Name, parameter))
            .Where(pair => IsMarked(pair.parameter.Item))
            .ToLookup(pair => pair.Name, pair => pair.parameter);

        // TextsOf reads markedByMethod, so this has to come after it is filled.
        var texts = nodes.OfType<InvocationExpressionSyntax>().SelectMany(TextsOf)
            .Concat(nodes.OfType<PrimaryConstructorBaseTypeSyntax>().SelectMany(TextsOf))
            .Where(text => !IsPassedOn(text) && !IsLookUp(text))
            .ToList();
        Keys = [.. texts.Select(Spelling).OfType<string>()];
        // Counting up from the text, the ancestors are the argument, the argument list and then
        // the whole call, which is what gets reported.
        Unreadable = [.. texts.Where(text => Spelling(text) is null).Select(text => text.Ancestors().ElementAt(2).ToString())];
    }

    public HashSet<string> Keys { get; }

    /// <summary>The calls whose text is not written out, so that no one can tell what needs translating.</summary>
    public IReadOnlyList<string> Unreadable { get; }

    /// <summary>
    /// Compares the name as it is written in the source, so the attribute has to be spelled
    /// InterfaceText.
    /// </summary>
    private static bool IsMarked(ParameterSyntax parameter) =>
        parameter.AttributeLists.SelectMany(list => list.Attributes).Any(attribute => $"{attribute.Name}" == "InterfaceText");

    private static bool IsLookUp(ExpressionSyntax code) =>
        code is InvocationExpressionSyntax call && $"{call.Expression}" == "_.GetString";

    /// <summary>
    /// In a class with a marked parameter task, the argument of _.GetString(task) is such a text:
    /// the real string stands where the class is constructed.
    /// </summary>
    private static bool IsPassedOn(ExpressionSyntax text) =>
        new[] { text.FirstAncestorOrSelf<MethodDeclarationSyntax>()?.ParameterList, text.FirstAncestorOrSelf<TypeDeclarationSyntax>()?.ParameterList }
            .Any(parameters => parameters?.Parameters.Any(parameter => IsMarked(parameter) && parameter.Identifier.Text == $"{text}") == true);

    /// <summary>
    /// Joins sums of literals, so "Aim " + "at it" gives "Aim at it". A number, a variable or an
    /// interpolated string gives null, and so does a sum that contains one.
    /// </summary>
    private static string? Spelling(ExpressionSyntax text) => text switch
    {
        LiteralExpressionSyntax literal => literal.Token.Value as string,
        BinaryExpressionSyntax sum when Spelling(sum.Left) is { } left && Spelling(sum.Right) is { } right => left + right,
        _ => null,
    };

    // Only the syntax is read, so a marked method is known by its bare name, and a namesake is taken for it.
    private IEnumerable<ExpressionSyntax> TextsOf(InvocationExpressionSyntax call) => call.Expression switch
    {
        _ when IsLookUp(call) => call.ArgumentList.Arguments.Select(argument => argument.Expression),
        IdentifierNameSyntax name => MarkedArguments(name.Identifier.Text, call.ArgumentList),
        _ => [],
    };

    private IEnumerable<ExpressionSyntax> TextsOf(PrimaryConstructorBaseTypeSyntax call) => call.Type switch
    {
        IdentifierNameSyntax name => MarkedArguments(name.Identifier.Text, call.ArgumentList),
        _ => [],
    };

    /// <summary>
    /// A named argument is matched by its name wherever it stands, any other by its position. An
    /// optional parameter that the call leaves out yields nothing.
    /// </summary>
    private IEnumerable<ExpressionSyntax> MarkedArguments(string owner, ArgumentListSyntax arguments) =>
        from parameter in markedByMethod[owner]
        from argument in arguments.Arguments.Index()
        where argument.Item.NameColon is { } named
            ? named.Name.Identifier.Text == parameter.Item.Identifier.Text
            : argument.Index == parameter.Index
        select argument.Item.Expression;
}
