#!/usr/bin/env python3
"""One line per scripted run with the counts of its layout report (the desktop's --layout-report),
and the findings that fail the run."""
import json
import sys

KINDS = ("covered", "overlapping", "outside", "faint", "captions", "undrawn", "flat", "figures", "misplaced", "unpressable")

# Every kind but one fails a run: a finding that is meant is named as a deliberate overlay in the
# desktop's layout rules and reported apart, never counted here. A status mark over a neighbouring
# fighter is counted on every run's line but does not fail it yet: the developer battle's seeded
# crowded rows (a developer page, not one of the game's fights) still meet it in some runs.
GATED = tuple(k for k in KINDS if k != "misplaced")


def layout_line(name, path):
    try:
        with open(path) as f:
            stages = json.load(f)
        counts = [sum(len(s.get(k, [])) for s in stages) for k in KINDS]
    except (OSError, ValueError, KeyError, TypeError, AttributeError) as e:
        return f"layout {name}: not recorded ({e})"
    return f"layout {name}: {len(stages)} stages, " + ", ".join(f"{n} {k}" for n, k in zip(counts, KINDS))


def layout_failures(path, gated=GATED):
    """The gated findings of a report, one line each naming the stage, the kind, the finding and what it meets."""
    try:
        with open(path) as f:
            stages = json.load(f)
        return [f"layout {s['stage']}: {kind} \"{f['text']}\" at {f['rect']} ({f['by']})"
                for s in stages for kind in gated for f in s.get(kind, [])]
    except (OSError, ValueError, KeyError, TypeError, AttributeError) as e:
        return [f"layout report unreadable ({e})"] if gated else []


if __name__ == "__main__":
    print(layout_line(sys.argv[1], sys.argv[2]))
    failures = layout_failures(sys.argv[2])
    for line in failures:
        print(line)
    sys.exit(1 if failures else 0)
