#!/usr/bin/env bash
# A whole in-game day with the tutorial done and the register served: no error line in the log, and nobody left
# in the spa once the day has ended and the last leavers have gone (checked at the end of the day's 360 s).
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
log="$(mktemp)"
trap 'rm -f "$log"' EXIT
summary="$(dotnet run --project "$here" -c Release -- --scene Kestrovaline --seconds 360 --seed 7 \
    --set-int ZorvTutorial=1 --bot counter --log "$log")"
echo "$summary"
if grep -q '"errors":0,' <<<"$summary" && grep -q '"customersPresent":0,' <<<"$summary" && grep -q '"counterQueue":0,' <<<"$summary"; then
    echo "acceptance: passed"
else
    echo "acceptance: FAILED; the log's last lines follow" >&2
    tail -n 40 "$log" >&2
    exit 1
fi
