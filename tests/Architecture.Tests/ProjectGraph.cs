/*
 * Reads the project files below a folder into a map from project name to direct references and a
 * transitive flag, then answers from that map alone which projects one can see. Load fills the map
 * once, and Visible walks it recursively.
 */
using System.Xml.Linq;

namespace Pellorium.Architecture.Tests;

/// <summary>The projects under one folder (one per subfolder) and which others each one's code can see: its direct
/// references, and theirs in turn unless it turns transitive project references off.</summary>
internal sealed class ProjectGraph
{
    private readonly Dictionary<string, (string[] References, bool Transitive)> _projects;

    private ProjectGraph(Dictionary<string, (string[] References, bool Transitive)> projects)
    {
        _projects = projects;
    }

    public IEnumerable<string> Names => _projects.Keys;

    public static ProjectGraph Load(string root)
    {
        var projects = new Dictionary<string, (string[], bool)>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(root, "*.csproj", SearchOption.AllDirectories))
        {
            var document = XDocument.Load(file);
            var references = document.Descendants("ProjectReference")
                .Select(reference => Path.GetFileNameWithoutExtension((string)reference.Attribute("Include")!))
                .ToArray();
            // Without the element the cast gives null, which is not "true", so references count as
            // transitive by default.
            var transitive = !string.Equals(
                (string?)document.Descendants("DisableTransitiveProjectReferences").FirstOrDefault(), "true", StringComparison.OrdinalIgnoreCase);
            projects[Path.GetFileNameWithoutExtension(file)] = (references, transitive);
        }

        return new ProjectGraph(projects);
    }

    /// <summary>
    /// For A referencing B and B referencing C, A sees B and C; if either A or B turns transitivity
    /// off, A sees only B. The project must be in the map and references must form no cycle, since
    /// nothing stops the recursion at a project already visited.
    /// </summary>
    public IReadOnlySet<string> Visible(string project)
    {
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        var (references, transitive) = _projects[project];
        foreach (var reference in references)
        {
            seen.Add(reference);
            // A reference to a project outside the loaded folder is still reported as seen, but
            // cannot be followed further.
            if (transitive && _projects.ContainsKey(reference))
            {
                seen.UnionWith(Visible(reference));
            }
        }

        return seen;
    }
}
