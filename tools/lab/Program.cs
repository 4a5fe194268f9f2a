/*
 * Dispatches the lab's command line: the first word picks a command, whose Run takes the remaining
 * arguments and returns the process's exit code. A CannotRunException from anywhere below means
 * that the request cannot be carried out, and ends as a plain message with exit code 1. Other
 * exceptions are not caught here, so they end the process with their stack trace.
 */
using Quellmarsh.Lab;

// Nothing ties this text to the switch below, so a new command needs both a case there and an
// entry here. The indentation of the closing quotes is stripped from each line, and no line of
// text may start to the left of them.
const string Usage = """
    Usage: ./lab COMMAND

      gallery DIR [--language cn|en|jp|POR|cnt] [--size WxH] [--only PREFIX]
          Writes pictures of the game from the real renderer. PREFIX is the start of a picture's or a subject's name.
      autoplay [--map N] [--layer N] [--role ID] [--seed S] [--talents none|full] [--still]
          Lets a bot play one round with a gamepad, without a window. With --still it never moves.
      soak [--minutes M] [--seed S] [--channel ID]
          Lets a monkey work the keyboard, mouse, touch and gamepad at random for M minutes of game time, 60 by default,
          without a window and from a first start, while advertisements fail, the gamepad comes out, the focus goes and the
          window changes shape. Stops at an exception, a balance below zero, a round that runs under a screen or stands still
          under none, or a screen that no legal input leaves, and names the seed.
      arsenal [--tool ID]
          Weighs each fighting tool at its last level: its damage in a late minute of the first map against the median
          tool's, and its damage a second of game time at 30, 60 and 200 frames a second, there and among dummies.
      rounds [--rounds N]
          Plays N rounds in one process, 50 by default, and counts at the title after each what the game holds: scene
          objects, the handlers of what outlives a scene, the log and the heap. Fails if they do not stay level.
      bench [--enemies N] [--window]
          Times frames of a crowded round, from input to the finished draw list. With --window they are also drawn.
      kills [--kills N] [--seed S]
          Kills a game that saves and imports N times at random moments, and checks the store that each kill left.
      saver DIR [--seed S]
          The game that kills starts: it saves and imports into the data folder DIR until it is killed.
      veteran DIR [--map N] [--layer N] [--role ID] [--volume PERCENT]
          Writes a new save into the data folder DIR in which every talent is learned, the role is unlocked, and it, the map
          and the layer are chosen, for a crowded round in the window: ./play --data-dir DIR. PERCENT sets both volumes.
    """;

// The commands run inside the try as well, so they can throw CannotRunException at any depth
// instead of passing error codes upwards.
try
{
    var arguments = new Arguments(args);
    // With --help the word is never read, so "gallery --help" prints the usage, just as an empty
    // command line does. Both count as success and return 0.
    switch (arguments.Flag("--help") ? null : arguments.Word())
    {
        case null:
            Console.WriteLine(Usage);
            return 0;
        // Word has already consumed the command's name, so the next word that the gallery reads is
        // its folder.
        case "gallery":
            return Gallery.Run(arguments);
        case "autoplay":
            return Autoplay.Run(arguments);
        case "soak":
            return Soak.Run(arguments);
        case "arsenal":
            return Arsenal.Run(arguments);
        case "rounds":
            return Rounds.Run(arguments);
        case "bench":
            return Bench.Run(arguments);
        case "kills":
            return KillDrill.Run(arguments);
        case "saver":
            return Saver.Run(arguments);
        case "veteran":
            return Veteran.Run(arguments);
        // Takes whatever the cases above left over. It must stay last, because a var pattern
        // matches everything.
        case var unknown:
            throw new CannotRunException($"There is no command \"{unknown}\"; --help lists them.");
    }
}
catch (CannotRunException exception)
{
    // Goes to the error stream, so that output piped from a command stays free of it.
    Console.Error.WriteLine(exception.Message);
    return 1;
}
