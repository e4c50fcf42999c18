@music ROMANTIC_ALT
@scene Village_Day
> On festival morning Ryn is by the postbox, in clothes that would be no use at all in a bog.
  | 축제 날 아침, 린이 우체통 옆에 서 있다. 수렁에서는 전혀 쓸모없을 옷차림이다.
@cast Ryn:festive
Ryn cross voice: One word and I go and change. | 한마디만 해. 갈아입고 올 거니까.
Ryn neutral: I've written to the islands. I recommended someone who's nineteen and can't wait to get away.
  | 섬에 편지 보냈어. 어디로든 떠나고 싶어 안달인 열아홉 살짜리를 추천했지.
Me: It was the best job there is. | 그보다 좋은 일은 없다며.
Ryn smile: It was. Come up the hill, I want to show you a proposal.
  | 그랬지. 언덕으로 와. 보여 줄 제안서가 있어.

@scene Moor_Day
@cast Ryn
@face Ryn smile
> It is one page long. “Quillmoor, Continuous Survey. To be begun again each time it is finished.”
  | 딱 한 장이다. “퀼무어 상시 측량. 끝날 때마다 다시 시작함.”
Ryn neutral: You kept giving me things. Half a sandwich. A sunset. You said “stay” as if it were something I could do.
  | 넌 자꾸 뭘 줬어. 샌드위치 반쪽. 노을. 내가 할 수 있는 일인 것처럼 여기 있으라는 말도.
Ryn shy: I've added it all up, and it's more than twelve kilos. I can't lift it. So I'll have to live next to it.
  | 다 더해 봤더니 12킬로그램이 넘어. 못 들겠어. 그러니 그 옆에서 사는 수밖에.
Me: It says here, “Staff: two. Duration: fifty years.” | 여기 “인원 2명, 기간 50년”이라고 돼 있는데.

@cast
@show Illust_05_GIVE ZoomIn 3 x1.1
Ryn voice: That's an estimate. I may make some mistakes on Fridays.
  | 추정치야. 금요일마다 실수를 좀 할지도 모르고.
> She hands me the pole and walks off through the heather until she looks small. Then she turns, and waves.
  | 그녀는 내게 폴대를 건네고, 작아 보일 때까지 헤더 사이를 걸어간다. 그러고는 돌아서서 손을 흔든다.
> It isn't left, or right, or still. It takes me a moment. She is just waving.
  | 왼쪽도, 오른쪽도, 정지도 아니다. 잠시 뒤에야 알았다. 그냥 손을 흔드는 것이다.
