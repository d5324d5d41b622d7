/*
 * Drives a command map through messages and compares the text that commands leave in Trace.
 * Register wraps a delegate in a Command, so a test supplies just the body, and the map fills the
 * command's injected fields before running it. The map is bound to Scope, so EndScope silences
 * what is still registered.
 */
namespace Starwhisker.Framework.Tests;

public sealed class CommandMapTests : FrameworkTest
{
    private readonly CommandMap _map;

    public CommandMapTests()
    {
        var injector = new Injector();
        injector.Map<string>().ToValue("service");
        _map = new(Scope, injector);
    }

    [Fact]
    public void Commands_run_in_order_for_the_exact_type_until_their_registration_ends()
    {
        Register(command => Trace += $"a{command.Message.Number} ");
        Register(command => Trace += $"once{command.Message.Number} ", oneTime: true).AddAction(Note("ended "));
        // Ending the injected definition drops the registration during its first run, so "quit "
        // is noted once.
        Register(command => command.Definition.Terminate()).AddAction(Note("quit "));

        _map.Tell(new Ping(1));
        // LoudPing derives from Ping but is not the registered type, so no "a2" appears.
        _map.Tell(new LoudPing(2));
        _map.Tell(new Ping(3));
        EndScope();
        _map.Tell(new Ping(4));

        Assert.Equal("a1 once1 ended quit a3 ", Trace);
    }

    [Fact]
    public void The_message_is_mapped_beside_the_services_only_while_its_command_runs()
    {
        Command? seen = null;
        Register(command => seen = command);

        _map.Tell(new Ping(1));

        Assert.Equal("service", seen!.Injector.Get<string>());
        // The same injector that served the command has lost the message and definition by now,
        // while the string service still answers.
        Assert.Null(seen.Injector.Get<Ping>());
        Assert.Null(seen.Injector.Get<Lifetime.Definition>());
    }

    [Fact]
    public void A_command_registered_meanwhile_waits_for_the_next_message()
    {
        // Ping 1 runs the outer command, which adds the inner one too late for that message; Ping
        // 2 then writes "2".
        Register(_ => Register(command => Trace += command.Message.Number), oneTime: true);

        _map.Tell(new Ping(1));
        _map.Tell(new Ping(2));
        _map.Remove<Ping>();
        _map.Tell(new Ping(3));

        Assert.Equal("2", Trace);
    }

    [Fact]
    public void A_failure_reaches_the_teller_and_leaves_a_one_time_command_registered()
    {
        // 6 / 0 throws before the second command is reached; the retry gives 6 / 2 = 3, then "b".
        Register(command => Trace += 6 / command.Message.Number, oneTime: true);
        Register(_ => Trace += "b");

        Assert.Throws<DivideByZeroException>(() => _map.Tell(new Ping(0)));
        _map.Tell(new Ping(2));

        Assert.Equal("3b", Trace);
    }

    private Lifetime Register(Action<Command> execute, bool oneTime = false) =>
        _map.Map<Ping>().RegisterCommand(_ => new Command(execute), oneTime);

    private record Ping(int Number) : IMessage;

    private sealed record LoudPing(int Number) : Ping(Number);

    private sealed class Command(Action<Command> execute) : ICommand
    {
        [Inject] public Ping Message = null!;
        [Inject] public Lifetime.Definition Definition = null!;
        [Inject] public IInjector Injector = null!;

        public void Execute() => execute(this);
    }
}
