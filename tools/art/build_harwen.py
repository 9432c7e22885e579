"""Writes the SVG sources of case two's art under content-src/art (run from the repository root:
`python3 tools/art/build_harwen.py`, then `dotnet run --project tools/ContentTool -- build` renders them). The
SVGs it writes are the committed sources; this script is how they were drawn."""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import write  # noqa: E402
import harwen_station  # noqa: E402

ART = os.path.join("content-src", "art")


def main():
    modules = [harwen_station]
    for extra in ("harwen_woods", "harwen_village", "harwen_film"):
        try:
            modules.append(__import__(extra))
        except ModuleNotFoundError:
            pass
    only = sys.argv[1:]
    for module in modules:
        for key, (draw, states) in module.SCREENS.items():
            if only and not any(o in key for o in only):
                continue
            write(os.path.join(ART, "Screens", key + ".svg"), draw(None), with_taps=True)
            for state in states:
                write(os.path.join(ART, "Screens", f"{key}_{state}.svg"), draw(state))
    try:
        import harwen_icons
        harwen_icons.write_all(ART)
    except ModuleNotFoundError:
        pass
    import harwen_effects
    harwen_effects.main()


if __name__ == "__main__":
    main()
