using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;

namespace Xiangqi.Content;

/// <summary>The Chinese notes of a lesson's steps. The teaching position explains each move as it is shown; in a
/// challenge the note of red's step is read before the player moves, so it hints at the idea without giving the move.
/// A move quoted in a note is written as the player reads it, each side's pieces by its own names.</summary>
internal static class StepNotes
{
    /// <summary>One note per move of <paramref name="line"/> (red first) from <paramref name="board"/>, and the
    /// notation of each move.</summary>
    public static List<(string Note, string Notation)> Write(string board, IReadOnlyList<string> line, LessonPatterns.Pattern pattern, bool teaching)
    {
        var replay = new MoveReplay(board, blackToMove: false);
        var solver = new MateSolver(board + " w");
        var redMoves = (line.Count + 1) / 2;
        var steps = new List<(string, string)>();
        for (var i = 0; i < line.Count; i++)
        {
            var move = line[i];
            var from = new Point(move[0] - '0', move[1] - '0');
            var to = new Point(move[2] - '0', move[3] - '0');
            var map = replay.Map;
            var mover = map[from.y][from.x];
            var taken = map[to.y][to.x];
            var notation = RecordNotation.Write(map, from, to);
            var answersCheck = i % 2 == 1 && solver.Position.inCheck();
            var defence = answersCheck ? CheckDefence.Of(map, from, to) : CheckDefence.Kind.None;
            var stubborn = i % 2 == 1 ? Stubbornness(solver, move) : "";

            replay.TryPlay(move);
            solver.Position.makeMove(MoveReplay.EngineMove(move));
            var checks = i % 2 == 0 && solver.Position.inCheck();
            var sacrifice = i % 2 == 0 && i + 1 < line.Count && line[i + 1][2..] == move[2..];
            var captor = sacrifice ? replay.Map[line[i + 1][1] - '0'][line[i + 1][0] - '0'] : "";

            string note;
            if (i % 2 == 1)
            {
                note = BlackNote(mover, taken, ShownNotation.Move(notation, black: true, swapped: false), answersCheck, defence, stubborn);
            }
            else if (teaching)
            {
                note = ShownNotation.Move(notation, black: false, swapped: false) + "，" + RedDeed(replay.Map, mover, taken, to, captor, i == line.Count - 1, pattern);
            }
            else
            {
                note = RedHint(i / 2, redMoves, checks, sacrifice, taken.Length > 0, pattern);
            }

            steps.Add((note, notation));
        }

        return steps;
    }

    // What red's move does, for the teaching position: the check it gives (its own, one it uncovers, or both), what it
    // takes, and what a piece given up lures away.
    private static string RedDeed(string[][] after, string mover, string taken, Point to, string captor, bool last, LessonPatterns.Pattern pattern)
    {
        if (last)
        {
            return pattern.Finish;
        }

        var name = Name(mover);
        var take = taken.Length > 0 ? "吃" + Name(taken) : "";
        var g = MatePatterns.FindPiece(after, "bj");
        var checkers = g is null ? [] : MatePatterns.Checkers(after, g);
        var own = checkers.Exists(c => c.x == to.x && c.y == to.y);
        var check = checkers.Count switch
        {
            0 => "",
            > 1 => $"红{name}{take}双将",
            _ when !own => $"红{name}{(take.Length > 0 ? take + "，同时" : "闪开，")}亮出红{Name(after[checkers[0].y][checkers[0].x])}将军",
            _ => $"红{name}{take}{(to.y == 0 && take.Length == 0 ? "沉底" : "")}将军",
        };

        if (captor.Length > 0 && check.Length > 0)
        {
            var lure = captor[1] == 'j' ? "把黑将引出来" : $"引开黑{Name(captor)}，为下一步打开道路";
            return $"弃{name}{take}将军，{lure}。";
        }

        if (check.Length > 0)
        {
            return check + (pattern.Title == MatePatterns.ChouJiang && !own ? "，抽将！黑方只能应将。" : "，逼黑方应将。");
        }

        if (taken.Length > 0 && pattern.Title == MatePatterns.ChuanDa)
        {
            return $"红{name}顺势吃掉将后的黑{Name(taken)}，串打得子。";
        }

        return taken.Length > 0 ? $"红{name}吃掉黑{Name(taken)}，为成杀扫清障碍。" : $"红{name}先占住要点，控制黑将的出路，伏下杀着。";
    }

    // A hint at red's next move in a challenge, without the move itself.
    private static string RedHint(int step, int redMoves, bool checks, bool sacrifice, bool captures, LessonPatterns.Pattern pattern)
    {
        var idea = sacrifice ? (checks ? "可以大胆弃子将军。" : "可以大胆弃子，引开防守。") : checks ? "从将军入手。" : captures ? "先吃掉要紧的防守棋子。" : "不急于将军，先控制黑将的出路。";
        if (step == 0)
        {
            return $"红先，运用{pattern.Title}，{MateNames.Moves(redMoves)}成杀。" + (redMoves == 1 ? "找出致命的一击。" : "第一步：" + idea);
        }

        return step == redMoves - 1 ? "最后一步，一举成杀！" : "继续进攻：" + idea;
    }

    // What black's move does: a check met by the general's step, a capture, a piece put in the line of the check, a
    // cannon's screen taken away or a horse's leg hobbled; otherwise a quiet move.
    private static string BlackNote(string mover, string taken, string notation, bool answersCheck, CheckDefence.Kind defence, string stubborn)
    {
        var name = Name(mover);
        var deed = mover[1] == 'j' ? (answersCheck ? "黑将躲开" : "黑将挪动")
            : taken.Length > 0 ? $"黑{name}吃掉红{Name(taken)}"
            : !answersCheck ? $"黑{name}走动"
            : defence switch
            {
                CheckDefence.Kind.Block => $"黑方垫{name}解将",
                CheckDefence.Kind.Screen => $"黑{name}撤离炮架解将",
                CheckDefence.Kind.Leg => $"黑{name}蹩住马腿解将",
                _ => $"黑{name}应将",
            };

        // A quiet answer that holds out no longer than any other: black has nothing left against the threat.
        var tail = stubborn.Length == 0 && !answersCheck && taken.Length == 0 ? "，但已无法解救" : stubborn;
        return stubborn.Length > 0 && stubborn[0] == '只' ? $"黑方{stubborn}：{deed}（{notation}）。" : $"{deed}（{notation}）{tail}。";
    }

    // "只有这一步" when black had no other move; "，这是最顽强的抵抗" when every other answer is mated sooner.
    private static string Stubbornness(MateSolver solver, string move)
    {
        var answers = solver.Legal();
        if (answers.Count == 1)
        {
            return "只有这一步";
        }

        var pos = solver.Position;
        int? Lasts(int answer)
        {
            pos.makeMove(answer);
            var n = solver.ShortestMate(6);
            pos.undoMakeMove();
            return n;
        }

        var chosen = MoveReplay.EngineMove(move);
        var mine = Lasts(chosen);
        return answers.Where(a => a != chosen).All(a => Lasts(a) < mine) ? "，这是最顽强的抵抗" : "";
    }

    private static string Name(string tag)
    {
        var red = tag[0] == 'r';
        return tag[1] switch
        {
            'c' => "车",
            'm' => "马",
            'p' => "炮",
            'z' => red ? "兵" : "卒",
            's' => red ? "仕" : "士",
            'x' => red ? "相" : "象",
            _ => red ? "帅" : "将",
        };
    }
}
