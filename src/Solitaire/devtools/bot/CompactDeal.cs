namespace Solitaire.DevTools;

/// <summary>A deal's position with the table as bit masks, bit i for its card i. A playout changes only copies of them.</summary>
public sealed class CompactDeal
{
    private readonly SERIAL_NUMBER[] _table;
    private readonly SERIAL_NUMBER[] _stock;
    private readonly ulong[] _above;
    private readonly ulong[] _below;
    private readonly ulong[] _fitOn = new ulong[Deck.Size];
    private readonly ulong _faceUp;
    private readonly SERIAL_NUMBER _base;

    /// <summary>Copies the position that the deck is in, at the start of a game or in the middle of one.</summary>
    public CompactDeal(Deck deck)
    {
        var table = deck.CardsOnTable;
        _table = [.. table.Select(card => card.serialNumber)];
        _stock = [.. deck.CardsOnHand.Select(card => card.serialNumber)];
        _base = deck.BaseCard?.serialNumber ?? default;
        _above = [.. table.Select(card => Mask(other => other.Covers(card)))];
        _below = [.. table.Select(card => Mask(card.Covers))];
        _faceUp = Mask(card => card.IsFront);
        deck.cards.ForEach(card => _fitOn[(int)card.serialNumber] = Mask(card.CanPutOn));

        ulong Mask(Func<Card, bool> holds)
        {
            var mask = 0UL;
            for (var i = 0; i < table.Count; i++)
            {
                mask |= holds(table[i]) ? 1UL << i : 0;
            }

            return mask;
        }
    }

    /// <summary>
    /// Picks at random while it can and turns the stock when it cannot, until the table or the stock is empty: nothing is
    /// picked onto the last stock card.
    /// </summary>
    /// <returns>The number of cards left on the table.</returns>
    public int StartBotRandomPick(Random random, out Bot bot)
    {
        Span<SERIAL_NUMBER> moves = stackalloc SERIAL_NUMBER[Deck.Size];
        var (table, faceUp, stock, baseCard) = ((1UL << _table.Length) - 1, _faceUp, _stock.Length, _base);
        var (moveCount, combo, comboMax, score) = (0, 0, 0, 0);
        while (table != 0 && stock != 0)
        {
            var pickable = table & faceUp & _fitOn[(int)baseCard];
            if (pickable == 0)
            {
                baseCard = _stock[--stock];
                combo = 0;
            }
            else
            {
                var picked = NthBit(pickable, random.Next(BitOperations.PopCount(pickable)));
                table ^= 1UL << picked;
                faceUp |= Uncovered(_below[picked], table);
                baseCard = _table[picked];
                score += PlayBot.GetScore(++combo);
                comboMax = Math.Max(comboMax, combo);
            }

            moves[moveCount++] = baseCard;
        }

        bot = new Bot { deck = this, combo = combo, comboMax = comboMax, score = score };
        if (table == 0)
        {
            bot.progress = [.. moves[..moveCount]];
        }

        return BitOperations.PopCount(table);
    }

    private static int NthBit(ulong bits, int n)
    {
        for (; n > 0; n--)
        {
            bits &= bits - 1;
        }

        return BitOperations.TrailingZeroCount(bits);
    }

    private ulong Uncovered(ulong candidates, ulong table)
    {
        var uncovered = 0UL;
        for (; candidates != 0; candidates &= candidates - 1)
        {
            var card = BitOperations.TrailingZeroCount(candidates);
            uncovered |= ((_above[card] & table) == 0 ? 1UL : 0UL) << card;
        }

        return uncovered;
    }
}
