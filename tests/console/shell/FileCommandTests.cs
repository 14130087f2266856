/*
 * Runs cd, ls, pwd, rm and mkdir as typed lines against real files under Home, then checks the
 * message and its level, the working directory and the disk. Each test first builds its tree with
 * Dir and FileAt and then sends lines through Run or RunOne. Relative paths start at the console's
 * working directory, so an earlier cd decides what later lines in the same test mean.
 */
namespace Vantor.Console.Tests;

public sealed class FileCommandTests : ConsoleTest
{
    /// <summary>
    /// ls ends a directory's name with the platform's separator, so the expected text can't hold a
    /// fixed slash.
    /// </summary>
    static readonly string sSep = Path.DirectorySeparatorChar.ToString();

    /// <summary>
    /// Without -r, rm takes only files, and with it only directories, so 'd' and 'f.txt' are each
    /// refused in the wrong mode although both exist. A quoted empty argument still counts as an
    /// argument: "cd ''" warns, while a bare cd goes home.
    /// </summary>
    [Theory]
    [InlineData("cd a b", "cd: usage: cd [dir]")]
    [InlineData("cd missing", "cd: not a directory")]
    [InlineData("cd ''", "cd: not a directory")]
    [InlineData("cd \"a\0b\"", "cd: not a directory")]
    [InlineData("cd f.txt", "cd: not a directory")]
    [InlineData("ls a b", "ls: usage: ls [dir]")]
    [InlineData("ls missing", "ls: not a directory")]
    [InlineData("ls \"  \"", "ls: not a directory")]
    [InlineData("pwd x", "pwd: usage: pwd")]
    [InlineData("rm d", "rm: cannot remove 'd': no such file")]
    [InlineData("rm -r f.txt", "rm: cannot remove 'f.txt': no such directory")]
    [InlineData("rm -r missing", "rm: cannot remove 'missing': no such directory")]
    [InlineData("rm -r ''", "rm: invalid path name")]
    [InlineData("rm '  '", "rm: invalid path name")]
    [InlineData("rm -r .", "rm: refusing to remove '.': it holds the working directory")]
    [InlineData("rm -r d/..", "rm: refusing to remove 'd/..': it holds the working directory")]
    [InlineData("rm -r ~", "rm: refusing to remove '~': it holds the working directory")]
    [InlineData("mkdir ''", "mkdir: invalid path name")]
    [InlineData("mkdir f.txt", "mkdir: cannot create directory 'f.txt': encountered IO exception")]
    [InlineData("mkdir f.txt/inner", "mkdir: cannot create directory 'f.txt/inner': the specified path is invalid")]
    [InlineData("rm", "usage: rm path [-r] \nTry 'help rm' for more information.")]
    [InlineData("mkdir a -p", "usage: mkdir path \nTry 'help mkdir' for more information.")]
    public void Mistakes_are_warnings_that_change_nothing(string line, string warning)
    {
        Dir("d");
        FileAt("f.txt");
        // Taken after the setup, so that only what the command itself does can make a difference.
        var before = Listing();
        Assert.Equal(("warn", warning), RunOne(line));
        Assert.Equal(Home, DeveloperConsole.WorkingDirectory);
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void Cd_moves_down_up_and_home()
    {
        Dir("a/b");
        Assert.Empty(Run("cd a/b"));
        Assert.Equal(Path.Combine(Home, "a", "b"), DeveloperConsole.WorkingDirectory);
        Run("cd ..");
        Assert.Equal(Path.Combine(Home, "a"), DeveloperConsole.WorkingDirectory);
        // The working directory is a here, so this works only if ~ stands for Home.
        Run("cd ~/a/b");
        Assert.Equal(Path.Combine(Home, "a", "b"), DeveloperConsole.WorkingDirectory);
        Run("cd");
        Assert.Equal(Home, DeveloperConsole.WorkingDirectory);
        Run("cd \"" + Path.Combine(Home, "a") + "\"");
        Assert.Equal(Path.Combine(Home, "a"), DeveloperConsole.WorkingDirectory);
        Assert.Equal(("info", Path.Combine(Home, "a")), RunOne("pwd"));
    }

    [Fact]
    public void Ls_lists_directories_in_their_colour_in_the_culture_order()
    {
        FileAt("b.txt");
        Dir("a");
        FileAt("my dir/Big.txt");
        FileAt("my dir/apple.txt");
        // Directories and files are sorted together by name, and the last name ends in a newline
        // too.
        Assert.Equal(("info", "<color=#6060FF>a" + sSep + "</color>\nb.txt\n<color=#6060FF>my dir" + sSep + "</color>\n"), RunOne("ls"));
        // Ordinal order would put Big.txt first, since 'B' is 66 and 'a' is 97.
        Assert.Equal(("info", "apple.txt\nBig.txt\n"), RunOne("ls 'my dir'"));
        // An empty directory still gives one entry, with empty text.
        Assert.Equal(("info", ""), RunOne("ls a"));
    }

    [Fact]
    public void Ls_of_a_directory_that_went_away_warns()
    {
        var gone = Dir("gone");
        Run("cd gone");
        // Deleted behind the console's back, so its working directory now names nothing.
        Directory.Delete(gone);
        Assert.Equal(("warn", "ls: cannot open directory '" + gone + "': encountered IO exception"), RunOne("ls"));
    }

    [Fact]
    public void Mkdir_makes_every_level_and_rm_removes_what_it_is_told()
    {
        Assert.Empty(Run("mkdir a/b/c"));
        Assert.True(Directory.Exists(Path.Combine(Home, "a", "b", "c")));
        // A directory that already exists is no mistake and gives no message.
        Assert.Empty(Run("mkdir a/b"));
        FileAt("a/b/c/f.txt");

        Assert.Equal(("warn", "rm: cannot remove 'a': no such file"), RunOne("rm a"));
        Assert.Empty(Run("rm a/b/c/f.txt"));
        Assert.False(File.Exists(Path.Combine(Home, "a", "b", "c", "f.txt")));
        Assert.Empty(Run("rm -r a"));
        Assert.False(Directory.Exists(Path.Combine(Home, "a")));
    }

    [Fact]
    public void Rm_may_remove_a_folder_beside_the_working_directory_but_not_above_it()
    {
        Dir("here/deeper");
        Dir("there");
        Run("cd here/deeper");
        // From here/deeper this path resolves to here, the parent of the working directory. The
        // warning repeats the path as typed.
        Assert.Equal(("warn", "rm: refusing to remove '../../here': it holds the working directory"), RunOne("rm -r ../../here"));
        // Also climbs with '..', but ends beside the working directory, so it is allowed.
        Assert.Empty(Run("rm -r ../../there"));
        Assert.False(Directory.Exists(Path.Combine(Home, "there")));
        Assert.True(Directory.Exists(Path.Combine(Home, "here", "deeper")));
    }

    /// <summary>
    /// Sorted because the file system promises no order, and two listings are compared item by
    /// item.
    /// </summary>
    List<string> Listing() =>
        [.. Directory.EnumerateFileSystemEntries(Home, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
}
