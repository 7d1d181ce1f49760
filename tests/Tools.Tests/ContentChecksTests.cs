/*
 * Holds the content checks to two promises: they accept the shipped files, and they name the right
 * fault when a file is spoiled. Tests of the whole tool run ContentTool and read its exit code and
 * report, while table tests pick a single check and call FirstFault on it. Spoiling happens on a
 * ShippedContent copy, whose Change passes a file's text through Spoil (game lines and opening
 * book) or SpoilTable (the other tables). The spoil word in a test row selects the switch case, so
 * the two must match exactly. The two tests of wins that come too soon also build a proof folder
 * of their own.
 */
using System.Globalization;
using Xiangqi.Content;
using Xiangqi.Game.Match;
using Xiangqi.Platform.Content;

namespace Xiangqi.Tools.Tests;

public sealed class ContentChecksTests
{
    /// <summary>
    /// Runs the tool as a user would, on the real files. Exit code 0 alone could hide a check that
    /// never ran, so the number of "ok" lines must also equal the number of checks.
    /// </summary>
    [Fact]
    public void ShippedContent_PassesEveryCheck()
    {
        var output = new StringWriter();

        var exit = ContentTool.Run(["check", "--content", ShippedContent.Root], output, TextWriter.Null);

        // The report is the assertion message, so a failing run shows which check complained.
        Assert.True(exit == 0, output.ToString());
        Assert.Equal(ContentChecks.All(ProofFile.DefaultFolder).Count, output.ToString().Split('\n').Count(l => l.StartsWith("ok", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The spoil words are cases of Spoil, except "missing", which has no case there and is carried
    /// out by deleting the file. The fault is a fragment of the expected report line, and its line
    /// numbers count from one.
    /// </summary>
    [Theory]
    [InlineData("Level/gamebit", "illegal", "line 1, move 1")]
    [InlineData("Level/gamebit", "repeat", "line 2 repeats")]
    [InlineData("Level/gamebit", "drop", "998 lines")]
    [InlineData("Level/gamebit", "blank", "is blank")]
    [InlineData("Level/gamebit", "crlf", "carriage return")]
    [InlineData("Level/gamebit", "short", "is not 48 digits")]
    [InlineData("Level/gamebit", "drop reference line", "the reference line 774770627967807026256364192772821715204289883041 is missing")]
    [InlineData("Level/book", "unsorted", "out of order")]
    [InlineData("Level/book", "illegal", "is not legal")]
    [InlineData("Level/book", "unreached", "not reached from the start")]
    [InlineData("Level/book", "words", "three whole numbers")]
    [InlineData("Level/book", "missing", "is missing")]
    public void SpoiledContent_FailsAtItsFirstFault(string resourcePath, string spoil, string fault)
    {
        using var content = new ShippedContent();
        content.Change(resourcePath, text => Spoil(text, spoil));
        // Change has already written the copy back by now, so the deletion has to come after it.
        if (spoil == "missing")
        {
            File.Delete(Path.Combine(content.Copy, resourcePath));
        }

        var output = new StringWriter();
        var exit = ContentTool.Run(["check", "--content", content.Copy], output, TextWriter.Null);

        Assert.Equal(1, exit);
        // Single also demands that exactly one check fails: a spoil that upset a second check
        // would throw here, as would a report with no FAIL line.
        var failure = output.ToString().Split('\n').Single(l => l.StartsWith("FAIL", StringComparison.Ordinal));
        Assert.Contains(fault, failure, StringComparison.Ordinal);
    }

    /// <summary>
    /// The spoil words are cases of SpoilTable. Some serve two kinds of table ("no such piece",
    /// "comma in name", "unplaced"), where the case taken depends on the text of the file.
    /// </summary>
    [Theory]
    [InlineData("Level/cjlevel/level2", "drop puzzle", "holds 60 puzzles")]
    [InlineData("Level/cjlevel/level1", "facing generals", "no legal position")]
    [InlineData("Level/cjlevel/level1", "mirror board", "has the proof of another board")]
    [InlineData("Level/cjlevel/level1", "claim two moves", "is proved to mate in 1 moves, not 2")]
    [InlineData("Level/cjlevel/level3", "repeat board", "repeats")]
    // A puzzle won in its moves only by leaving the general without a move (no mate is forced so soon), titled after
    // the mate of its proof's longest defence as it once was; and a mate given another pattern's name.
    [InlineData("Level/cjlevel/level1", "title 85 钓鱼马杀", "puzzle 85 is titled \"第85关 钓鱼马杀\", but its shortest win ends in 困毙")]
    [InlineData("Level/cjlevel/level1", "title 1 钓鱼马杀", "puzzle 1 is titled \"第1关 钓鱼马杀\", but its shortest win ends in 白脸将杀")]
    [InlineData("Level/gqmap", "same players and title", "line 3 shows the same players and title as line 2")]
    [InlineData("Level/gqmap", "lf", "CR LF")]
    [InlineData("Level/gqmap", "no such piece", "names no piece")]
    [InlineData("Level/gqmap", "claim a win", "gives the result")]
    [InlineData("Level/gqmap", "misfile", "is filed under opening 2")]
    [InlineData("Level/gqmap", "comma in name", "has 10 fields")]
    [InlineData("Level/sflevel/sf3", "cut the mate", "does not mate")]
    [InlineData("Level/sflevel/sf3", "no such piece", "names no piece")]
    [InlineData("Level/sflevel/sf3", "not json", "is not a JSON array")]
    [InlineData("Level/gqmap", "latin name", "\"HU RongHua\" in Latin letters")]
    [InlineData("Level/gqmap", "latin event", "\"China Team Championship 1998\" in Latin letters")]
    [InlineData("Level/gqmap", "same player", "on both sides")]
    [InlineData("Level/gqmap", "cross palace unnamed", "which the screen shows as 顺炮局")]
    [InlineData("Level/gqmap", "cross palace claimed", "which the screen shows as 过宫炮")]
    [InlineData("Level/gqmap", "unplaced", "fits 2 legal moves")]
    [InlineData("Level/sflevel/sf6", "unplaced", "fits 2 legal moves")]
    [InlineData("Level/sflevel/sf1", "note 不急于将军，先控制黑将的出路=>可以大胆弃子将军", "the move gives no check")]
    [InlineData("Level/sflevel/sf1", "note 不急于将军，先控制黑将的出路=>可以大胆弃子，引开防守", "black does not take the piece")]
    [InlineData("Level/sflevel/sf1", "note 不急于将军，先控制黑将的出路=>先吃掉要紧的防守棋子", "the move takes nothing")]
    [InlineData("Level/sflevel/sf1", "note 走动=>垫车解将", "black was not in check")]
    [InlineData("Level/sflevel/sf2", "note 黑象撤离炮架解将=>黑方垫象解将", "the move steps into no line of a check")]
    [InlineData("Level/sflevel/sf12", "note 撤离炮架=>蹩住马腿", "the move steps onto no checking horse's leg")]
    [InlineData("Level/sflevel/sf1", "note 走动=>撤离炮架解将", "black was not in check")]
    [InlineData("Level/sflevel/sf10", "note 兵七平六，=>卒七平六，", "quotes the move as \"卒七平六\", which the player reads \"兵七平六\"")]
    [InlineData("Level/sflevel/sf5", "note 帅六平五，=>将六平五，", "which the player reads \"帅六平五\"")]
    [InlineData("locationconfig/diqu", "drop macau", "\"澳门\" is missing")]
    [InlineData("locationconfig/diqu", "repeat city", "appears twice")]
    [InlineData("locationconfig/diqu", "spell shaanxi", "ShanxiS")]
    [InlineData("playername/playername", "comma in name", "is not its number and a name")]
    [InlineData("playername/playername", "repeat name", "appears twice")]
    [InlineData("playername/playername", "drop names", "at least 300")]
    [InlineData("SensitiveWords1.txt", "line end", "white space")]
    [InlineData("SensitiveWords1.txt", "word in a name", "is refused by the list")]
    [InlineData("SensitiveWords1.txt", "digits", "the game's own names")]
    [InlineData("SensitiveWords1.txt", "drop staff title", "\"客服\" is missing")]
    public void SpoiledTable_FailsItsCheck(string resourcePath, string spoil, string fault)
    {
        using var content = new ShippedContent();
        content.Change(resourcePath, text => SpoilTable(text, spoil));

        // Only the table's own check runs: the others pass on the copy as they do on the shipped files.
        var kind = resourcePath.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
        // Trailing digits are cut because one check covers a numbered family:
        // "Level/cjlevel/level2" is looked up as "Level/cjlevel/level". "SensitiveWords1.txt" ends
        // in a letter and stays whole. Single throws if the name fits no check or more than one.
        var check = ContentChecks.All(ProofFile.DefaultFolder).Single(c => c.Name.Contains(kind, StringComparison.Ordinal));
        var failure = check.FirstFault(new ContentStore(content.Copy));

        // A null result means the check found no fault, which is also what a spoil word without a
        // case would lead to.
        Assert.NotNull(failure);
        Assert.Contains(fault, failure, StringComparison.Ordinal);
    }

    /// <summary>
    /// Needs a puzzle whose text and proof agree with each other and are still wrong, so both are
    /// replaced together. The proof "2320(4130 2030)" reads: chariot from column 2, row 3 to row 0
    /// with check, advisor 41 to 30 blocks, chariot takes it on 30. That is two red moves, as the
    /// text claims.
    /// </summary>
    [Fact]
    public void PuzzleWonSoonerThanItsTextSays_FailsItsCheck()
    {
        // Its proof mates in two, but one chariot move already leaves black without a move.
        const string Board = "4k4/3Ra4/9/2R6/9/9/9/9/9/5KB2";
        using var content = new ShippedContent();
        content.Change("Level/cjlevel/level1", text =>
        {
            var lines = text.Split('\n');
            lines[1] = $"1,第1关 双车错杀,{Board},红先，两步成杀。";
            return string.Join('\n', lines);
        });
        // The altered proofs go to a temporary folder, which leaves the shared default folder
        // untouched for the other tests.
        var proofs = Directory.CreateTempSubdirectory("xiangqi-proofs-").FullName;
        try
        {
            var lines = File.ReadAllLines(Path.Combine(ProofFile.DefaultFolder, PuzzleTables.ProofFile));
            // The board must be the very text put in the table, because a proof of another board
            // is reported as a fault of its own.
            lines[0] = $"level1\t1\t{Board}\t2320(4130 2030)";
            File.WriteAllLines(Path.Combine(proofs, PuzzleTables.ProofFile), lines);

            var failure = new PuzzleCheck(proofs).FirstFault(new ContentStore(content.Copy));

            Assert.Contains("puzzle 1 is won in fewer than 2 moves", failure, StringComparison.Ordinal);
        }
        finally
        {
            // Runs even when the assertion fails, so no folder is left behind.
            Directory.Delete(proofs, recursive: true);
        }
    }

    /// <summary>
    /// Does for a lesson what the test above does for a puzzle: the position and its proof are
    /// replaced as a pair that agrees. The lesson's five steps are the proof's main line: 4324 is
    /// 马五退七, 4050 is 将5平6, 0353 is 车九平四, 5040 is 将6平5 and 2432 is 马七进六. The proof also answers
    /// black's other defence, 4152, with 5352.
    /// </summary>
    [Fact]
    public void LessonWonSoonerThanItsLine_FailsItsCheck()
    {
        // The horse's quiet first move leads to a mate in three, but black can be left without a move sooner.
        const string Board = "3ak4/4a4/9/R3N4/9/2B6/9/4K4/9/5A3";
        const string Position = "{\"fenStr\": \"" + Board + "\", \"titleStr\": \"挂角马 · 挑战3\", \"paceDatas\": ["
            + "{\"noteStr\": \"红先，运用挂角马，三步成杀。第一步：不急于将军，先控制黑将的出路。\", \"paceCnStr\": \"马五退七\"},"
            + "{\"noteStr\": \"黑方只有这一步：黑将挪动（将5平6）。\", \"paceCnStr\": \"将5平6\"},"
            + "{\"noteStr\": \"继续进攻：从将军入手。\", \"paceCnStr\": \"车九平四\"},"
            + "{\"noteStr\": \"黑将躲开（将6平5）。\", \"paceCnStr\": \"将6平5\"},"
            + "{\"noteStr\": \"最后一步，一举成杀！\", \"paceCnStr\": \"马七进六\"}]}";
        using var content = new ShippedContent();
        content.Change("Level/sflevel/sf7", text =>
        {
            // Index 3 is the fourth position, which the proof file and the fault message both call
            // 4.
            var positions = System.Text.Json.Nodes.JsonNode.Parse(text)!.AsArray();
            positions[3] = System.Text.Json.Nodes.JsonNode.Parse(Position);
            return positions.ToJsonString();
        });
        var proofs = Directory.CreateTempSubdirectory("xiangqi-proofs-").FullName;
        try
        {
            // Only the proof line keyed "sf7", 4 is swapped; the other lines pass through, so the
            // other lessons keep their proofs.
            var lines = File.ReadAllLines(Path.Combine(ProofFile.DefaultFolder, LessonTables.ProofFile))
                .Select(l => l.StartsWith("sf7\t4\t", StringComparison.Ordinal) ? $"sf7\t4\t{Board}\t4324(4050 0353(5040 2432,4152 5352))" : l);
            File.WriteAllLines(Path.Combine(proofs, LessonTables.ProofFile), lines);

            var failure = new LessonCheck(proofs).FirstFault(new ContentStore(content.Copy));

            Assert.Contains("\"Level/sflevel/sf7\" position 4 is won in fewer than 3 moves", failure, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(proofs, recursive: true);
        }
    }

    /// <summary>
    /// Reads the book directly instead of through its check, so a check that had gone lax would not
    /// hide a damaged file. A field that is not a whole number makes int.Parse throw.
    /// </summary>
    [Fact]
    public void ShippedBook_IsWhatTheGameLoads()
    {
        var book = new ContentStore(ShippedContent.Root).ReadText(OpeningBookCheck.ResourcePath)!;

        // A few hundred positions at least, keys ascending, three numbers a line.
        var entries = book.TrimEnd('\n').Split('\n').Select(l => l.Split(',').Select(int.Parse).ToArray()).ToList();
        Assert.True(entries.Count >= 300, $"{entries.Count} book lines");
        Assert.All(entries, e => Assert.Equal(3, e.Length));
        // Comparing the keys with their sorted copy lets equal neighbours pass, so one key may
        // stand on several lines.
        Assert.Equal(entries.Select(e => e[0]).Order(), entries.Select(e => e[0]));
    }

    // Spoils one table the way a careless edit would; each table keeps its own line ends otherwise.
    private static string SpoilTable(string text, string how)
    {
        // The line end is taken from the file itself, so joining the lines again adds no second
        // fault. A text without a final line end becomes a single element holding everything.
        var crlf = text.Contains("\r\n", StringComparison.Ordinal);
        var end = crlf ? "\r\n" : "\n";
        var lines = text.EndsWith(end, StringComparison.Ordinal) ? text[..^end.Length].Split(end).ToList() : [text];
        string Field(int line, int field) => lines[line].Split(',')[field];
        void SetField(int line, int field, string value)
        {
            var fields = lines[line].Split(',');
            fields[field] = value;
            lines[line] = string.Join(',', fields);
        }

        switch (how)
        {
            // Each count lands just past its limit: 299 names against a minimum of 300, and a
            // level left with 60 puzzles after losing its last.
            case "drop puzzle" or "drop macau" or "drop names":
                lines = how switch
                {
                    "drop puzzle" => lines.SkipLast(1).ToList(),
                    "drop macau" => lines.Where(l => !l.Contains(",澳门,", StringComparison.Ordinal)).ToList(),
                    _ => lines.Take(299).ToList(),
                };
                break;
            // Both generals stand on column 4 with nothing between them, which the rules of the
            // game forbid.
            case "facing generals":
                SetField(1, 2, "4k4/9/9/9/9/9/9/9/9/4K4");
                break;
            // Reverses every row, so "R3k4" would become "4k3R". The mirrored position plays the
            // same way, which leaves the mismatch with the proof's board as the fault.
            case "mirror board":
                SetField(1, 2, string.Join('/', Field(1, 2).Split('/').Select(row => new string(row.Reverse().ToArray()))));
                break;
            case "claim two moves":
                SetField(1, 3, Field(1, 3).Replace("一步", "两步", StringComparison.Ordinal));
                break;
            case "repeat board":
                SetField(3, 2, Field(2, 2));
                break;
            case var retitle when retitle.StartsWith("title ", StringComparison.Ordinal):
                // "title 85 钓鱼马杀": puzzle 85 takes that name.
                var words = retitle.Split(' ');
                SetField(int.Parse(words[1], CultureInfo.InvariantCulture), 1, $"第{words[1]}关 {words[2]}");
                break;
            // Copies both players and the title but not the moves, so the row is a lookalike and
            // not a full duplicate.
            case "same players and title":
                SetField(2, 1, Field(1, 1));
                SetField(2, 4, Field(1, 4));
                SetField(2, 5, Field(1, 5));
                break;
            case "lf":
                return text.Replace("\r\n", "\n", StringComparison.Ordinal);
            // The first move takes six characters: "#", the colour and four of notation. Cutting
            // six and putting another move in front leaves the rest of the game as it was. No red
            // horse stands on file five at the start.
            case "no such piece" when IsRecordTable(text):
                SetField(1, 8, "#红马五进一" + Field(1, 8)[6..]);
                break;
            // Looks for a row whose result is "对" and turns it into a win while its moves stay the
            // same.
            case "claim a win":
                var undecided = lines.FindIndex(l => l.Split(',').ElementAtOrDefault(3) == "对");
                SetField(undecided, 3, "胜");
                break;
            case "misfile":
                SetField(1, 0, "2");
                break;
            // The comma splits the title in two, so a row of nine fields is counted as ten.
            case "comma in name" when IsRecordTable(text):
                SetField(1, 5, Field(1, 5) + ",2001");
                break;
            case "comma in name":
                lines[0] += ",小王";
                break;
            case "latin name":
                SetField(1, 1, "HU RongHua");
                break;
            case "latin event":
                SetField(1, 5, "China Team Championship 1998");
                break;
            case "same player":
                SetField(1, 4, Field(1, 1));
                break;
            // Looks under opening 8 for a title that does, or does not, begin with 过. The prefix
            // "过宫炮·" is four characters long, hence the cut of four; the other case adds that
            // prefix to a title without it.
            case "cross palace unnamed" or "cross palace claimed":
                var named = how == "cross palace unnamed";
                var record = lines.FindIndex(l => l.StartsWith("8,", StringComparison.Ordinal) && l.Split(',')[5].StartsWith('过') == named);
                SetField(record, 5, named ? Field(record, 5)[4..] : "过宫炮·" + Field(record, 5));
                break;
            // The pattern asks for the same thing as FirstPlaced does without a board, a place
            // word and then 平 as third character, so a matching row always yields an index. The
            // moves are stripped of "#" and colour for reading, then get them back by turn: even
            // indexes red, odd ones black.
            case "unplaced" when IsRecordTable(text):
                // A piece stepping across: the other piece of its file could mostly make the same step.
                var placed = lines.FindIndex(l => System.Text.RegularExpressions.Regex.IsMatch(l, "#[红黑][前后].平"));
                var items = Field(placed, 8).Split('#').Skip(1).Select(i => i[1..]).ToList();
                var (index, plain) = FirstPlaced(null, items);
                SetField(placed, 8, string.Concat(items.Select((n, i) => "#" + (i % 2 == 0 ? "红" : "黑") + (i == index ? plain : n))));
                break;
            // Goes through the lessons until one has a move with a place word, rewrites that move
            // and stops, so a single step is spoiled.
            case "unplaced":
                var positions = System.Text.Json.Nodes.JsonNode.Parse(text)!.AsArray();
                foreach (var position in positions)
                {
                    var paces = position!["paceDatas"]!.AsArray();
                    var (at, unplaced) = FirstPlaced(position["fenStr"]!.GetValue<string>(), paces.Select(p => p!["paceCnStr"]!.GetValue<string>()).ToList());
                    if (at >= 0)
                    {
                        paces[at]!["paceCnStr"] = unplaced;
                        break;
                    }
                }

                return positions.ToJsonString();
            // The word has the form "note old=>new": "note 走动=>垫车解将" replaces 走动 by 垫车解将 in the
            // first step whose note contains it. First throws if no note does, so a reworded
            // lesson shows up here.
            case var note when note.StartsWith("note ", StringComparison.Ordinal):
                var (said, claim) = (note[5..note.IndexOf("=>", StringComparison.Ordinal)], note[(note.IndexOf("=>", StringComparison.Ordinal) + 2)..]);
                var steps = System.Text.Json.Nodes.JsonNode.Parse(text)!.AsArray();
                var step = steps.SelectMany(p => p!["paceDatas"]!.AsArray()).First(d => d!["noteStr"]!.GetValue<string>().Contains(said, StringComparison.Ordinal))!;
                step["noteStr"] = step["noteStr"]!.GetValue<string>().Replace(said, claim, StringComparison.Ordinal);
                return steps.ToJsonString();
            case "cut the mate" or "no such piece":
                var lessons = System.Text.Json.Nodes.JsonNode.Parse(text)!.AsArray();
                var firstSteps = lessons[0]!["paceDatas"]!.AsArray();
                // Two steps go, the mating move and the reply before it, so the shortened line
                // still ends on a red move.
                if (how == "cut the mate")
                {
                    firstSteps.RemoveAt(firstSteps.Count - 1);
                    firstSteps.RemoveAt(firstSteps.Count - 1);
                }
                else
                {
                    // A general never leaves files four to six, so none can stand on file one.
                    firstSteps[0]!["paceCnStr"] = "帅一进一";
                }

                return lessons.ToJsonString();
            case "not json":
                return "[{\"fenStr\": ";
            case "repeat city":
                // The new row is numbered with its own index and repeats the rest of the last row,
                // so the city is the repetition and the numbering runs on.
                lines.Add(lines.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) + lines[^1][lines[^1].IndexOf(',', StringComparison.Ordinal)..]);
                break;
            case "spell shaanxi":
                lines = lines.Select(l => l.Replace(",ShanxiS,", ",Shaanxi,", StringComparison.Ordinal)).ToList();
                break;
            case "repeat name":
                lines[1] = "2," + lines[0].Split(',')[1];
                break;
            // This and the other word-list cases return at once, because the common ending below
            // would add a line end, which is a fault in that list.
            case "line end":
                return text + "\n";
            case "word in a name":
                return text + ",老张";
            case "digits":
                return text + ",110";
            case "drop staff title":
                return string.Join(',', text.Split(',').Where(w => w != "客服"));
        }

        return string.Join(end, lines) + end;

        // The record table is the only one whose header begins with the opening.
        static bool IsRecordTable(string text) => text.StartsWith("type,", StringComparison.Ordinal);
    }

    // The first move written with a place word ("前炮平八") from the board (the start when none), and the game's own form
    // of it, which names only the file.
    private static (int Index, string Plain) FirstPlaced(string? board, IReadOnlyList<string> notation)
    {
        // Replays from the start because a notation can only be read against the position it was
        // played in. A given board has red to move first.
        var replay = board is null ? new MoveReplay() : new MoveReplay(board, blackToMove: false);
        for (var i = 0; i < notation.Count; i++)
        {
            var read = ChessNotation.GetMoveByInfo(replay.Map, notation[i], replay.BlackToMove)!;
            var (o, e) = (read.originpoint, read.endpoint);
            // From the start position only sideways moves count; from a given board any move with
            // a place word does.
            if (notation[i][0] is '前' or '后' && (board is not null || notation[i][2] == '平'))
            {
                // The plain form is made before the move is played, while the piece is still on
                // its origin square. The map is indexed row first.
                return (i, ChessNotation.CreateBzInfo(replay.Map[o.y][o.x], o, e));
            }

            replay.TryPlay(o.x, o.y, e.x, e.y);
        }

        // The index -1 tells the lesson case to try its next position.
        return (-1, "");
    }

    /// <summary>
    /// Spoils a game-line file or the opening book, both of which end their lines with a bare line
    /// feed. A word without a case returns the text with exactly one final line end.
    /// </summary>
    private static string Spoil(string text, string how)
    {
        var lines = text.TrimEnd('\n').Split('\n').ToList();
        switch (how)
        {
            // Only game lines have 48 digits, which is twelve moves of four. "0000" moves from a
            // square to itself, so the very first move is illegal. A book line falls to the next
            // case, which zeroes its move and keeps key and weight.
            case "illegal" when lines[0].Length == 48:
                lines[0] = "0000" + lines[0][4..];
                break;
            case "illegal":
                var fields = lines[0].Split(',');
                lines[0] = $"{fields[0]},0,{fields[2]}";
                break;
            case "repeat":
                lines[1] = lines[0];
                break;
            case "drop":
                lines.RemoveAt(lines.Count - 1);
                break;
            case "blank":
                lines.Insert(3, "");
                break;
            case "crlf":
                return string.Join("\r\n", lines) + "\r\n";
            // Cuts one move of four digits, leaving eleven.
            case "short":
                lines[5] = lines[5][..44];
                break;
            // Replacing the line instead of removing it keeps the line count, which is checked as
            // well.
            case "drop reference line":
                // Another legal line of the same share takes its place.
                lines[lines.IndexOf("774770627967807026256364192772821715204289883041")] = "774770627967636489798070797310222625000119276042";
                break;
            case "unsorted":
                (lines[0], lines[^1]) = (lines[^1], lines[0]);
                break;
            // The largest possible key goes last, so the keys stay in order and the unreached
            // position is the fault that shows.
            case "unreached":
                lines.Add($"{int.MaxValue},13363,1");
                break;
            case "words":
                lines[2] = "key,move,weight";
                break;
        }

        return string.Join("\n", lines) + "\n";
    }
}
