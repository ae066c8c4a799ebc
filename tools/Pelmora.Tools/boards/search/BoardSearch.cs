namespace Pelmora.Tools;

/// <summary>Grows a board towards a recipe by simulated annealing, then strips what plays no role.</summary>
public sealed class BoardSearch(Recipe recipe, RandomService random)
{
    private const int StatesPerTap = 50;
    private const int StepsPerTap = 12_000;
    private const double HottestTemperature = 1.1;
    private const double ColdestTemperature = 0.3;

    private readonly Solver _solver = new(StatesPerTap * recipe.Taps);
    private readonly BoardMutator _mutator = new(recipe, random);

    /// <summary>The best board of one run that is fit to ship, centred; null when the run found none.</summary>
    public BoardPlan? Run()
    {
        var steps = StepsPerTap * recipe.Taps;
        var (board, reached, score) = (new BoardPlan([]), 0UL, double.NegativeInfinity);
        Candidate? best = null;
        for (var step = 0; step < steps; step++)
        {
            if (_mutator.Mutate(board, reached) is not { } next || Rate(next) is not { } rated) continue;

            var temperature = double.Lerp(HottestTemperature, ColdestTemperature, (double)step / steps);
            if (rated.Score < score + temperature * Math.Log(random.Float())) continue;

            (board, reached, score) = (next, rated.Review.Grade.Live.Entered, rated.Score);
            if (rated.IsFit && !(best?.Score >= score) && Finish(next) is { } finished && !(best?.Score >= finished.Score)) best = finished;
        }

        return best?.Review.Board;
    }

    // Centring moves the edges of the grid, over which a block might now be pushed, so the board is judged again.
    private Candidate? Finish(BoardPlan board) => Rate(Strip(board).Centred()) is { IsFit: true } finished ? finished : null;

    private BoardPlan Strip(BoardPlan board)
    {
        while (_mutator.Simplifications(board).FirstOrDefault(simpler => Rate(simpler) is { IsFit: true }) is { } stripped)
            board = stripped;
        return board;
    }

    private Candidate? Rate(BoardPlan board)
    {
        var grade = _solver.Grade(board);
        if (grade.Flaw != Flaw.None) return null;

        var review = new Review(board, grade);
        var (score, isFit) = recipe.Judge(review);
        return new Candidate(review, score, isFit);
    }

    private sealed record Candidate(Review Review, double Score, bool IsFit);
}
