/*
 * Runs the groups that it finds by reflection in this assembly and prints a line for each figure.
 * The probe arguments are handled first and end the program before a group is created. Group names
 * as arguments narrow the run. The exit code is 0, 1 after a miss, or 2 for an unknown name.
 */
using Kestrova.Tessaly.Bench;

if (args is [StartupBenchmarks.ProbeOption, var kind, var folder])
{
    StartupBenchmarks.Probe(kind, folder);
    return 0;
}

var groups = typeof(IBenchmarkGroup).Assembly.GetTypes()
    .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IBenchmarkGroup)))
    .OrderBy(type => type.Name)
    .Select(type => (IBenchmarkGroup)Activator.CreateInstance(type)!)
    .ToList();
if (args.Except(groups.Select(group => group.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no group \"{unknown}\". There are: {string.Join(", ", groups.Select(group => group.Name).Distinct())}.");
    return 2;
}

var hasMissed = false;
foreach (var group in groups.Where(group => args.Length == 0 || args.Contains(group.Name)))
{
    foreach (var figure in group.Run())
    {
        // NaN is not <= its limit, so such a figure counts as a miss.
        hasMissed |= !figure.IsMet;
        Console.WriteLine($"{group.Name + "." + figure.Name,-48}  {figure.Value,9:0.###}  {figure.Limit,7:0.###}  {(figure.IsMet ? "ok" : "MISS")}");
    }
}

return hasMissed ? 1 : 0;
