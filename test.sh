#!/usr/bin/env bash
# Usage: ./test.sh [--shots DIR] [WORD]
#   WORD         run only the tests whose name contains WORD, and skip the format check
#   --shots DIR  run the journeys through the real renderer and save their pictures in DIR
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en

word=
while (($#)); do
  case $1 in
    --shots)
      mkdir -p "${2:?--shots needs a folder}"
      HALVORA_SHOTS=$(cd "$2" && pwd)
      export HALVORA_SHOTS
      shift
      ;;
    -*) sed -n '2,4s/^# //p' "$0" >&2; exit 2 ;;
    *) word=$1 ;;
  esac
  shift
done
cd "$(dirname "$0")"
logs=artifacts/test-logs/$$
rm -rf "$logs" && mkdir -p "$logs"

install_what_is_missing() {
  if ! command -v apt-get >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "The window tests need Xvfb, Mesa (OpenGL 3.3) and xdotool: please install them." >&2
    exit 1
  fi
  local missing=() sudo=
  # The last two draw what Inter lacks: Chinese and Japanese, and emoji.
  for package in xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxinerama1 libxrandr2 fonts-dejavu-core \
    fonts-droid-fallback fonts-symbola; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]}"
  ((EUID == 0)) || sudo=sudo
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# The tests get a display of their own, so that they neither need a desktop nor click on it. The renderer's tests get
# a second one: they watch the display's screen saver, which the journeys' real windows hold off and their clicks
# put back.
start_display() {
  local name=$1
  Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp -noreset 3>"$logs/$name" 2>"$logs/xvfb-$name" &
  servers+=($!)
  until [[ -s $logs/$name ]]; do
    kill -0 "${servers[-1]}" 2>/dev/null || { cat "$logs/xvfb-$name" >&2; exit 1; }
    sleep 0.1
  done
}

start_displays() {
  servers=()
  trap 'kill ${servers[*]} $(jobs -p) 2>/dev/null || true' EXIT
  start_display display
  start_display rendering-display
  DISPLAY=:$(<"$logs/display")
  export DISPLAY
  unset WAYLAND_DISPLAY
}

check_format() {
  dotnet tool restore >/dev/null && dotnet csharpier check .
}

# The number after a label in a log's summary line.
count() {
  sed -n "s/^\(Passed\|Failed\)!.* $1: *\([0-9]*\),.*/\2/p" "$2" | awk '{ n += $1 } END { print n + 0 }'
}

install_what_is_missing
# The projects form a chain, so further build processes would only cost their start-up.
DOTNET_TieredPGO=0 dotnet build --configuration Release -m:1 >"$logs/build" 2>&1 || { grep -E 'error' "$logs/build" | sort -u >&2; exit 1; }
start_displays

names=() jobs=()
start() {
  names+=("$1")
  "${@:2}" >"$logs/$1" 2>&1 &
  jobs+=($!)
}
[[ -n $word ]] || start Formatting check_format
for project in tests/*/*.csproj; do
  grep -q '<IsTestProject>false' "$project" && continue
  grep -rqiF -- "${word##*.}" "$(dirname "$project")" || continue
  name=$(basename "$project" .csproj)
  display=$DISPLAY
  [[ $name != Halvora.Rendering.Tests ]] || display=:$(<"$logs/rendering-display")
  start "$name" env DISPLAY="$display" DOTNET_TieredPGO=0 dotnet test "artifacts/bin/$name/release/$name.dll" ${word:+--filter "FullyQualifiedName~$word"}
done

passed=0 failed=0
for i in "${!names[@]}"; do
  name=${names[i]} status=0
  wait "${jobs[i]}" || status=$?
  good=$(count Passed "$logs/$name") bad=$(count Failed "$logs/$name")
  if ((status != 0)); then
    # A crashed run or a format fault reports no count of its own.
    ((bad > 0)) || bad=1
    echo "--- $name"
    grep -vE '^\s*$|^\[xUnit|^\s+at (System|Xunit|InvokeStub)|^(VSTest version|Starting test|A total of)' "$logs/$name" || true
  fi
  ((good + bad == 0)) || echo "$name ($good passed, $bad failed)"
  passed=$((passed + good)) failed=$((failed + bad))
done

((passed + failed > 0)) || echo "No test's name contains '$word'." >&2
echo "$passed passed, $failed failed"
((failed == 0 && passed > 0)) && rm -rf "$logs"
