/*
 * Runs the built app as a child process under `dotnet` and hands its exit code and both output
 * streams back to the launch tests. Run gets the dll from Path, which builds its location from
 * RepositoryRoot and the build configuration of the running tests. A missing solution file, a
 * missing dll or a run past the time limit fails the calling test through an assert. No state is
 * kept between runs.
 */
using System.Diagnostics;

namespace Game.Tests.Launch;

/// <summary>The app built beside these tests, run as a child process to its end.</summary>
internal static class AppProcess
{
    private static readonly TimeSpan s_limit = TimeSpan.FromSeconds(90);

    public readonly record struct Result(int ExitCode, string Out, string Error);

    /// <summary>Runs the app with these arguments; <paramref name="environment"/> entries set to null are removed.</summary>
    public static Result Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path());
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }
        using var app = Process.Start(info) ?? throw new InvalidOperationException("the app could not be started");
        // The child sees end of input at once, so a read from the console cannot hold it until the
        // time limit.
        app.StandardInput.Close();
        // Both streams are drained while the app runs. Reading only after the wait could hang, as
        // a child that fills one pipe's buffer blocks on its write and does not exit.
        var stdout = app.StandardOutput.ReadToEndAsync();
        var stderr = app.StandardError.ReadToEndAsync();
        if (!app.WaitForExit((int)s_limit.TotalMilliseconds))
        {
            app.Kill(entireProcessTree: true);
            Assert.Fail("the app did not finish");
        }
        app.WaitForExit();
        return new Result(app.ExitCode, stdout.GetAwaiter().GetResult(), stderr.GetAwaiter().GetResult());
    }

    /// <summary>The app built beside these tests, in the same configuration.</summary>
    public static string Path()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        // Tests running from bin/Debug/net10.0 get "Debug" here, so a Release test run needs a
        // Release build of the app.
        var config = here.Parent!.Name; // bin/<config>/net10.0
        var app = System.IO.Path.Combine(RepositoryRoot(), "src", "App", "bin", config, "net10.0", "PetGame.dll");
        Assert.True(File.Exists(app), $"the app is not built at {app}");
        return app;
    }

    public static string RepositoryRoot()
    {
        // Climbs from the test binaries until a folder holds the solution file; root ends as null
        // when the top of the drive is passed.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(System.IO.Path.Combine(root.FullName, "PetGame.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        return root.FullName;
    }
}
