/*
 * Supplies simple in-memory versions of the services the chat logic depends on, which
 * ChatLogicFixture passes to the real classes. Some record what was asked of them for tests to
 * inspect, and others return fixed values so that runs repeat exactly. Members with empty bodies
 * accept the call and change nothing.
 */
using MZ.Contexts;
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Entities;
using MZ.Localization;
using MZ.Randomness;

namespace MZ.Corvane.Logic.Tests.Chat;

internal sealed class SingleContextProvider : IContextProvider
{
    public IStoriesContext Stories { get; set; } = new StoriesContext();

    public IReadOnlyDictionary<object, IContextFactory> Contexts => new Dictionary<object, IContextFactory>();

    /// <summary>
    /// Replaces the one held context and ignores the factory; an object that is not an
    /// IStoriesContext fails the cast.
    /// </summary>
    public void AddContext(IContextFactory contextFactory, object context) => Stories = (IStoriesContext)context;

    /// <summary>
    /// Succeeds only for types the stories context implements, and throws for others.
    /// </summary>
    public T Get<T>() where T : class => Stories as T ?? throw new InvalidOperationException("Unable to get context with type " + typeof(T).Name);
}

internal sealed class CountingSaveSystem : ISaveSystem
{
    public int Requests { get; private set; }

    public void RequestSave() => Requests++;

    public void SetLocked(bool locked)
    {
    }

    public void FlushPendingSave()
    {
    }
}

internal sealed class TemplateRepository : IEntityRepository<ICorvaneStoryEntity>
{
    private readonly List<ICorvaneStoryEntity> _templates;

    public TemplateRepository(params ICorvaneStoryEntity[] templates) => _templates = [.. templates];

    public IReadOnlyCollection<ICorvaneStoryEntity> GetAll() => _templates;

    public ICorvaneStoryEntity? Get(string? id) => _templates.FirstOrDefault(template => template.Id == id);

    public ICorvaneStoryEntity? GetFirst(Func<ICorvaneStoryEntity, bool> predicate) => _templates.FirstOrDefault(predicate);

    public IEnumerable<ICorvaneStoryEntity> Get(Func<ICorvaneStoryEntity, bool> predicate) => _templates.Where(predicate);

    public bool IsExist(string? id) => Get(id) is not null;
}

internal sealed class TableLocalization : ILocalizationManager
{
    public Dictionary<string, string> Texts { get; } = [];

    public void ChangeLanguage(SystemLanguage language)
    {
    }

    public void SetDebugKeys(bool status)
    {
    }

    /// <summary>
    /// A key without a text comes back unchanged, so a missing entry shows up as its key.
    /// </summary>
    public string Get(string localizationKey) => Texts.GetValueOrDefault(localizationKey, localizationKey);
}

internal sealed class LastIndexRandom : IRandomService
{
    /// <summary>
    /// The upper bound is exclusive: Range(0, 3) gives 2, the last index. Range(0, 0) gives -1, so
    /// callers must rule out an empty list first.
    /// </summary>
    public int Range(int min, int max) => max - 1;

    public float Range(float min, float max) => min;

    public int NextInt() => 0;

    public float NextFloat() => 0;

    public void SetSeed(int seed)
    {
    }
}

internal sealed class KeptTasks : IUnawaitedTaskService
{
    public List<Task> Tasks { get; } = [];

    /// <summary>
    /// Keeps the task without awaiting it, so a test chooses when to wait and sees any exception
    /// then.
    /// </summary>
    public void Run(Task task) => Tasks.Add(task);
}
