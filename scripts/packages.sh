# Sourced by play.sh and test.sh: makes sure that the machine has what they need.

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Vantorel needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  return 1
}

# Installs the Debian packages that are missing, or says which to install. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null && return
  echo "That failed. Please install them yourself: apt-get install ${missing[*]}" >&2
  return 1
}
