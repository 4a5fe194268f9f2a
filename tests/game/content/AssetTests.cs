/*
 * Checks that the shipped content and the code agree in both directions: each file can be loaded
 * and is mentioned, and each address mentioned leads to something. Repository lists the files,
 * Mentions supplies the texts and calls found in the sources, and Content does the loading. Each
 * test gathers its failures into one list, so a single run shows them all.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quellmarsh.Game.Tests;

public class AssetTests
{
    private readonly Content content = App.OpenContent();

    /// <summary>
    /// The services configuration is left out because ServiceSettings loads it by its own route.
    /// </summary>
    private IEnumerable<(string Folder, string Address)> Assets =>
    [
        .. content.Atlas.Sprites.Keys.Select(address => ("art", address)),
        .. content.Sounds.Clips.Keys.Select(address => ("sound", address)),
        .. Repository.Addresses("templates").Select(address => ("templates", address)),
        .. Repository.Addresses("config").Where(address => address != "services").Select(address => ("config", address)),
    ];

    [Fact]
    public void Every_template_can_be_made()
    {
        // Out of sight, because a behaviour's hooks may count on a round or a screen around it.
        var shelf = GameDriver.AtTitle().Stage.Create("shelf", active: false);
        Repository.AssertNone(
            from address in Repository.Addresses("templates")
            let failure = Record.Exception(() => content.Template(address).Make(shelf.Stage, shelf))
            where failure is not null
            select $"content/templates/{address}.json: {failure.Message}");
    }

    // A file is of the type that names it: a member of another file, or else one of the types that code loads.
    [Fact]
    public void Every_configuration_file_loads()
    {
        // Shows that this file loads; it is then entered in the set by hand, since reading is not
        // recorded yet.
        ServiceSettings.Load(content, null);
        var loaded = new HashSet<string> { "config/services.json" };
        var reading = new List<string>();
        content.Files.Reading += reading.Add;

        // Templates go first, and every configuration file read on the way counts as loaded.
        foreach (string address in Repository.Addresses("templates")) TryLoad(typeof(Template), address);
        // Built in full before the query below, because loading one file may mark another that
        // came earlier. A file may fail under several types and still pass if some load reached
        // it.
        var failures = Repository.Addresses("config").ToDictionary(
            address => $"config/{address}.json",
            address => string.Join("\n  ", TypesLoadedAt(address).Select(type => TryLoad(type, address))));
        Repository.AssertNone(
            from file in failures
            where !loaded.Contains(file.Key)
            select $"content/{file.Key}: nothing that loads leads to it\n  {file.Value}");

        string? TryLoad(Type type, string address)
        {
            // Files read count only if the whole load succeeds, so an attempt with the wrong type
            // marks nothing.
            reading.Clear();
            var load = typeof(Content).GetMethod(nameof(Content.Load))!.MakeGenericMethod(type);
            // Without DoNotWrapExceptions the message would be that of the reflection wrapper and
            // not the real cause.
            var failure = Record.Exception(() => load.Invoke(content, BindingFlags.DoNotWrapExceptions, null, [address], null));
            if (failure is null) loaded.UnionWith(reading);
            return failure?.Message;
        }
    }

    [Fact]
    public void Everything_that_ships_is_named_somewhere() => Repository.AssertNone(
        from asset in Assets
        where !Mentions.Name(asset.Address)
        select $"content/{asset.Folder}/{asset.Address}: nothing in src or content names it");

    [Fact]
    public void Every_address_leads_to_a_file()
    {
        var addresses = Assets.Select(asset => asset.Address).ToList();
        var folders = addresses.Where(address => address.Contains('/')).Select(address => address.Split('/')[0]).ToHashSet();
        // Only texts shaped like a path whose first part is a known folder are judged; others may
        // mean something else. A text may also name a whole folder, as "a/b" does when there is an
        // "a/b/c".
        Repository.AssertNone(
            from mention in Mentions.All
            where Regex.IsMatch(mention.Text, @"^[\w-]+/[\w/-]*$") && folders.Contains(mention.Text.Split('/')[0])
            where !addresses.Any(address => mention.Names(address) || address.StartsWith(mention.Text.TrimEnd('/') + '/'))
            select $"{mention.Place}: there is nothing at \"{mention.Text}\"");
    }

    /// <summary>The game's records that code loads from this address, or from one that is known only at run time.</summary>
    private static IEnumerable<Type> TypesLoadedAt(string address) =>
        from call in Mentions.Code.OfType<InvocationExpressionSyntax>()
        let load = Mentions.Callee(call) as GenericNameSyntax
        where load?.Identifier.Text is nameof(Content.Load) or nameof(AssetsManager.LoadAssets)
        where Mentions.Of(call.ArgumentList.Arguments[0].Expression)?.Names(address) ?? true
        let type = typeof(App).Assembly.GetType($"{typeof(App).Namespace}.{load.TypeArgumentList.Arguments[0]}")
        where type is not null
        select type;
}
