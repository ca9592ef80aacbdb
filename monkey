#!/usr/bin/env bash
# Plays the real game at random for a long time, across start saves, editions, storefronts and servers,
# until the frames asked for have run. Prints every fault with its last 50 actions and a line that replays it.
#   ./monkey [--frames N] [--seed N] [--episode K] [--episode-frames N] [--save fresh|mid|top] [--stop]
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
"$root/drive" --build
dotnet build "$root/tests/Scenario.Tests" -nologo -v quiet -clp:ErrorsOnly 1>&2
exec dotnet "$root/tests/Scenario.Tests/bin/Debug/net10.0/Scenario.Tests.dll" "$@"
